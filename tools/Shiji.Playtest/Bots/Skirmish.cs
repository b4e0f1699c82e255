/*
 * Simulates a room's fight on numbers drawn from a Sighting, so that a choice can be tried without
 * touching the game. The constructor settles on one value for each rounded label. Attack then
 * plays a round: Exchange resolves the hero's blow, Answer the monsters' reply, and Lose a death.
 * Finish repeats this on the targets that ObviousTarget picks, after which LivesLost and Power
 * tell the outcome.
 */
using System.Runtime.CompilerServices;

namespace Shiji.Playtest;

/// <summary>
/// A room's fight as a player imagines it from the labels and the help pages. Souls, artifacts and most boss rules
/// are left out. Where a label rounds, each fight imagined draws a value that it may stand for. Copying it forks the
/// fight.
/// </summary>
public struct Skirmish
{
    private const int MostRounds = 30;

    /// <summary>
    /// A reference, so forks share it and draw from the same Random: the rolls of one fork shift
    /// those of the next.
    /// </summary>
    private readonly Odds odds;
    private readonly int count;
    private Foes foes;
    private double peak;
    private double shield;
    /// <summary>
    /// Part of power while lentRounds runs; Attack takes it out again when that count reaches zero.
    /// </summary>
    private double lent;
    private int lentRounds;
    private double power;

    public Skirmish(Sighting seen, Random whim)
    {
        odds = new Odds(whim, seen.Flash, seen.Dodge, 1 - seen.Reduction, seen.Thorns);
        (power, shield) = (seen.Power.Draw(whim), seen.Shield.Draw(whim));
        peak = Math.Max(power, seen.Peak.Draw(whim));
        (lent, lentRounds) = (seen.Lent, seen.LentRounds);
        // A monster labelled "???" is taken to be as strong as the readable ones on average, or as
        // the hero if none can be read.
        var guess = seen
            .Room.Where(monster => monster.Power != null)
            .Select(monster => monster.Power!.Value.Middle)
            .DefaultIfEmpty(power)
            .Average();
        foreach (var monster in seen.Room)
            foes[count++] = new Foe(monster.Type, monster.Power?.Draw(whim) ?? guess, monster.Ability.Draw(whim));
    }

    public int LivesLost { get; private set; }

    /// <summary>What stays of the hero's power when the skill has worn off.</summary>
    public readonly double Power => Math.Max(1, power - lent);

    public void Grow()
    {
        (lent, lentRounds) = (power * B_TianShenXiaFan.Share, 3);
        Gain(lent);
    }

    public void DropShards()
    {
        // Shards only subtract: a monster that they kill is not eaten and gives no power.
        var damage = power * (Sight.IsSurging ? 0.3 : 0.15);
        for (var shard = 0; shard < 5 && AnyLiving(except: -1) is >= 0 and var target; shard++)
            foes[target].Power -= damage;
    }

    /// <summary>Plays the room out by rule of thumb.</summary>
    public void Finish()
    {
        for (var round = 0; round < MostRounds && ObviousTarget() is >= 0 and var target; round++)
            Attack(target);
    }

    /// <summary>The best target if one thinks no further than the archers' answer; -1 in an empty room.</summary>
    public readonly int ObviousTarget()
    {
        var (volley, living) = (0.0, 0);
        for (var i = 0; i < count; i++)
        {
            volley += Shot(i);
            living += foes[i].IsAlive ? 1 : 0;
        }
        var (best, most) = (-1, double.MinValue);
        for (var i = 0; i < count; i++)
        {
            if (!foes[i].IsAlive)
                continue;
            var cost = foes[i].IsShielded ? foes[i].Ability * odds.Taken : 0;
            var (gain, spared) = cost > 0 ? (-cost, 0) : (foes[i].Power, Shot(i));
            var wins = cost > 0 ? cost < power + shield : foes[i].Power <= Math.Max(power, shield);
            var survives = volley - spared < power + shield + gain;
            // A lost life costs a thousand peaks, far above ordinary gains. With power 100, no
            // shield, dodge or reduction, and two living, an archer of power 80 and ability 30
            // scores 80 + 30 * 1 = 110 and a plain monster of 90 scores 90, so the archer goes
            // first.
            var score = wins
                ? gain + spared * (living - 1) - (survives ? 0 : 1e3 * peak)
                : Shot(i) - Math.Max(cost, foes[i].Power) - 1e3 * peak;
            if (score > most)
                (best, most) = (i, score);
        }
        return best;
    }

    public void Attack(int target)
    {
        if (Exchange(Covered(target)))
            Answer();
        else
            Lose();
        if (lentRounds > 0 && --lentRounds == 0)
            (power, lent) = (Power, 0);
    }

    private readonly double Shot(int i) =>
        foes[i] is { IsAlive: true, Type: GuaiWuType.射手 } ? foes[i].Ability * odds.Taken * (1 - odds.Dodge) : 0;

    /// <summary>
    /// Guards are tried in index order: with two of them and no flash, the chances are 1/2, 1/4,
    /// and 1/4 for the target itself.
    /// </summary>
    private readonly int Covered(int target)
    {
        if (odds.Roll(odds.Flash))
            return target;
        for (var i = 0; i < count; i++)
        {
            if (i != target && foes[i].IsShielded && odds.Roll(0.5))
                return i;
        }
        return target;
    }

    private bool Exchange(int target)
    {
        ref var foe = ref foes[target];
        if (foe.IsShielded)
        {
            var (blow, strength) = (foe.Ability * odds.Taken, power + shield);
            // The same test as in Withstand, so the guard's shield breaks just when the hero
            // survives. With power 100, shield 20 and no thorns, a blow of 90 leaves him power 30
            // and shield 0.
            foe.Ability = blow < strength ? 0 : foe.Ability - strength;
            return Withstand(blow, ref foe);
        }
        if (power >= foe.Power || shield >= foe.Power)
        {
            shield -= power >= foe.Power ? 0 : foe.Power;
            Eat(ref foe);
            return true;
        }
        // A shield of at least 1 is spent in place of a life. Power 100 and shield 50 against 130
        // leave the monster 80; without the shield it keeps 30 and the hero loses a life.
        var shielded = shield >= 1;
        (foe.Power, shield) = (foe.Power - (shielded ? shield : power), 0);
        return shielded;
    }

    private void Answer()
    {
        for (var i = 0; i < count; i++)
        {
            // Shot only tells which archers can hit. Its value is averaged over dodges, so the
            // blow is reckoned anew in full.
            if (Shot(i) > 0 && !odds.Roll(odds.Dodge) && !Withstand(foes[i].Ability * odds.Taken, ref foes[i]))
            {
                Lose();
                break;
            }
        }
        for (var i = 0; i < count; i++)
        {
            if (foes[i] is { IsAlive: true, Type: GuaiWuType.法师 } && AnyLiving(except: i) is >= 0 and var target)
                foes[target].Power += foes[i].Ability;
        }
    }

    /// <summary>
    /// False means death and changes nothing; a blow equal to power plus shield is enough. Thorns
    /// count the whole blow, with what the shield absorbed, and a monster that they finish is
    /// eaten.
    /// </summary>
    private bool Withstand(double damage, ref Foe from)
    {
        if (damage >= power + shield)
            return false;
        (power, shield) = (power - Math.Max(0, damage - shield), Math.Max(0, shield - damage));
        if (damage * odds.Thorns >= from.Power)
            Eat(ref from);
        else
            from.Power -= damage * odds.Thorns;
        return true;
    }

    private void Eat(ref Foe foe)
    {
        Gain(foe.Power);
        foe.Power = 0;
    }

    private void Gain(double amount) => peak = Math.Max(peak, power += amount);

    private void Lose() => (power, LivesLost) = (peak, LivesLost + 1);

    private readonly int AnyLiving(int except)
    {
        var (chosen, seen) = (-1, 0);
        for (var i = 0; i < count; i++)
        {
            // The n-th living one replaces the choice with chance 1/n, which makes them equally
            // likely: of three, the second stays with 1/2 * 2/3 = 1/3.
            if (i != except && foes[i].IsAlive && odds.Roll(1.0 / ++seen))
                chosen = i;
        }
        return chosen;
    }

    private sealed record Odds(Random Whim, double Flash, double Dodge, double Taken, double Thorns)
    {
        public bool Roll(double chance) => chance > 0 && Whim.NextDouble() < chance;
    }

    private record struct Foe(GuaiWuType Type, double Power, double Ability)
    {
        public readonly bool IsAlive => Power > 0;
        public readonly bool IsShielded => IsAlive && Type == GuaiWuType.盾卫 && Ability >= 1;
    }

    /// <summary>
    /// Stored inside the struct, so a copied Skirmish has its own monsters, where an ordinary array
    /// would be shared. An eleventh monster would throw.
    /// </summary>
    [InlineArray(10)]
    private struct Foes
    {
        private Foe first;
    }
}

/// <summary>The hero and a room as they are seen, read once for all the fights imagined from them.</summary>
public sealed class Sighting(Sight sight, List<SeenMonster> room)
{
    public List<SeenMonster> Room => room;
    public double Flash { get; } = Sight.Flash;
    public double Dodge { get; } = Sight.Dodge;
    public double Reduction { get; } = Sight.Reduction;
    public double Thorns { get; } = Sight.Thorns;
    public Shown Power { get; } = Sight.Power;
    public Shown Shield { get; } = Sight.Shield;
    public Shown Peak { get; } = sight.Peak;

    /// <summary>What the warrior's skill still lends, by what his label read when he cast it.</summary>
    public double Lent { get; } = Sight.GiantRoundsLeft > 0 ? sight.PowerAtCast.Middle * B_TianShenXiaFan.Share : 0;

    public int LentRounds { get; } = Sight.GiantRoundsLeft;
}
