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
        var rooms = Sees.KnownRooms();
        var plan = Plan(rooms[0], casts: false);
        if (plan.Risk > Daunting)
        {
            if (EasierPrey(rooms) is { } prey)
            {
                Tap(prey.Body);
                return;
            }
            if (Sees.RoomsSeen <= rooms[0][0].Room + 1 && Sees.RoomsSeen < Sight.Rooms)
            {
                Scout();
                return;
            }
        }
        if (ShouldCast(rooms[0], plan))
            Cast(rooms[0]);
        else
            Tap(plan.Target.Body);
    }

    /// <summary>A monster of another room that leaves the hero stronger, its room's answer included.</summary>
    private SeenMonster? EasierPrey(List<List<SeenMonster>> rooms)
    {
        foreach (var room in rooms.Skip(1))
        {
            var bite = Best(room, casts: false, playsOut: false);
            if (bite.Risk == 0 && bite.Worth > Math.Log(Sight.Power.Middle))
                return bite.Target;
        }
        return null;
    }

    private bool ShouldCast(List<SeenMonster> room, Course without)
    {
        if (!Sight.CanCast || Sight.GiantRoundsLeft > 0 || without.Risk == 0)
            return false;
        var isLastChance = Sight.Lives == 0 || Sight.FloorIndex + 1 == LastFloor;
        return Plan(room, casts: true).Worth > without.Worth + CastWeight * (isLastChance ? 0.5 : 1);
    }

    private void Cast(List<SeenMonster> room)
    {
        if (!Sight.IsWarrior)
        {
            foreach (var monster in room)
                WalkTowards(monster.Body, () => Sight.IsInBlast(monster));
        }
        Sees.NoteCast();
        Game.Press("skill");
    }

    private Course Plan(List<SeenMonster> room, bool casts) => Best(room, casts, playsOut: true);

    private Course Best(List<SeenMonster> room, bool casts, bool playsOut)
    {
        // Where nothing can go wrong even at the labels' worst, one look is enough.
        var menace = room.Sum(monster => (monster.Power?.Most ?? double.MaxValue) + monster.Ability.Most * room.Count);
        var imaginings = Sight.Power.Least > menace ? 1 : Imaginings;
        var (lives, grows, seen) = (Sight.Lives, Sight.IsWarrior, new Sighting(Sees, room));
        return room.Select(Imagine).MaxBy(course => course.Worth);

        Course Imagine(SeenMonster target, int index)
        {
            var (worth, risk) = (0.0, 0.0);
            for (var i = 0; i < imaginings; i++)
            {
                var fight = new Skirmish(seen, Whim);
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
    private readonly record struct Course(SeenMonster Target, double Worth, double Risk);
}
