namespace Shiji.Playtest;

/// <summary>Thinks a room through before each blow, saves its skill for need, and looks elsewhere when outmatched.</summary>
public sealed class CarefulBot(Driver game, int seed) : Bot(game, seed)
{
    private const int Imaginings = 20;

    /// <summary>Within a floor, a life weighs as much as this gain in the logarithm of power.</summary>
    private const double LifeWeight = 1.2;

    private const double CastWeight = 0.35;

    /// <summary>Expected lives lost, from which on it looks for easier prey first.</summary>
    private const double Daunting = 0.15;

    protected override void Fight()
    {
        var rooms = KnownRooms();
        var plan = Plan(rooms[0], casts: false);
        if (plan.Risk > Daunting)
        {
            if (EasierPrey(rooms) is { } prey)
            {
                Tap(prey);
                return;
            }
            if (RoomsSeen <= rooms[0][0].room + 1 && !HasSeenAll)
            {
                Scout();
                return;
            }
        }
        if (ShouldCast(rooms[0], plan))
            Cast(rooms[0]);
        else
            Tap(plan.Target);
    }

    /// <summary>A monster of another room that leaves the hero stronger, its room's answer included.</summary>
    private Monster? EasierPrey(List<List<Monster>> rooms)
    {
        foreach (var room in rooms.Skip(1))
        {
            var now = new Skirmish(Hero, room, Whim);
            var bite = Best(room, now, casts: false, playsOut: false);
            if (bite.Risk == 0 && bite.Worth > Math.Log(now.Power))
                return bite.Target;
        }
        return null;
    }

    private bool ShouldCast(List<Monster> room, Course without)
    {
        if (!Hero.CanUseSkill() || Hero.GetBuff(B_TianShenXiaFan.BuffName) != null || without.Risk == 0)
            return false;
        var isLastChance = Hero.attr.hp == 0 || Hero.zhujue.f_stage + 1 == LastFloor;
        return Plan(room, casts: true).Worth > without.Worth + CastWeight * (isLastChance ? 0.5 : 1);
    }

    private void Cast(List<Monster> room)
    {
        if (Hero is P_FaShi mage)
        {
            foreach (var monster in room)
                WalkTowards(monster, () => mage.skillarea.EnemiesInRange.Contains(monster));
        }
        Game.Press("skill");
    }

    private Course Plan(List<Monster> room, bool casts) =>
        Best(room, new Skirmish(Hero, room, Whim), casts, playsOut: true);

    private static Course Best(List<Monster> room, Skirmish now, bool casts, bool playsOut)
    {
        // Where nothing can go wrong, one look is enough.
        var menace = room.Sum(monster => (double)monster.zhanli + (double)monster.nengli * room.Count);
        var imaginings = now.Power > menace ? 1 : Imaginings;
        var (lives, grows) = (Hero.attr.hp, Hero is P_ZhanShi);
        return room.Select(Imagine).MaxBy(course => course.Worth);

        Course Imagine(Monster target, int index)
        {
            var (worth, risk) = (0.0, 0.0);
            for (var i = 0; i < imaginings; i++)
            {
                var fight = now;
                if (casts && grows)
                    fight.Grow();
                else if (casts)
                    fight.DropShards();
                fight.Attack(index);
                if (playsOut)
                    fight.Finish();
                var lost = fight.LivesLost * Limit.LivesPerLoss;
                worth += Math.Log(fight.Power) - LifeWeight * (lost > lives ? lost + 2 : lost);
                risk += lost;
            }
            return new Course(target, worth / imaginings, risk / imaginings);
        }
    }

    /// <param name="Risk">The lives it expects to lose.</param>
    private readonly record struct Course(Monster Target, double Worth, double Risk);
}
