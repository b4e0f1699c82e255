/*
 * Scores outfits, so that an item, a mastery or plain power can be valued by the difference it
 * makes. The constructor reads the hero once and searches for a better outfit, whose score becomes
 * the baseline worth. The gain and loss methods score a changed situation through Improve or Worth
 * and compare it with that baseline. Later changes of the hero are not followed, so a new Wardrobe
 * is needed after them.
 */
namespace Shiji.Playtest;

/// <summary>Weighs the hero's items and masteries as they are now, by the numbers on their cards.</summary>
public sealed class Wardrobe
{
    private const int Slots = (int)ZhuangBeiType.武器 + 1;

    /// <summary>What a piece that is not worn may still be good for: a set to come, or a chest.</summary>
    private const double SpareShare = 0.3;

    private readonly IReadOnlyList<M_G_ZhuangBeiWord> kinds = M_G_ZhuangBeiWord.All;
    private readonly int[] masteries;
    /// <summary>
    /// Holds the temporary items too, so that GainFrom can look up an offer; owned leaves them out.
    /// </summary>
    private readonly Dictionary<M_S_ZhuangBei, Piece> pieces = [];
    private readonly List<Piece> owned;
    private readonly Piece?[] outfit = new Piece?[Slots];
    private readonly double worth;
    private double flatPower = Sight.FlatPower;

    public Wardrobe()
    {
        masteries = Sight.Masteries();
        foreach (var (item, affixes) in Sight.Items())
            pieces[item] = new Piece(item, (int)item.Slot, affixes);
        owned = [.. pieces.Values.Where(piece => !piece.Item.f_is_temp)];
        foreach (var piece in owned.Where(piece => piece.Item.f_is_equip))
            outfit[piece.Slot] = piece;
        // Improve swaps pieces in place, so from here on outfit is the best found, not what the
        // hero wears.
        worth = Improve(outfit, owned);

        // Changing one piece at a time never finds a set whose pieces pay only together.
        foreach (var set in owned.GroupBy(piece => piece.Item.f_zhuangbei.f_set).Where(set => set.Count() > 1))
        {
            var trial = With(set);
            if (Improve(trial, owned) is var better && better > worth + 1e-9)
                (outfit, worth) = (trial, better);
        }
    }

    /// <summary>The best that the hero can wear.</summary>
    public IEnumerable<M_S_ZhuangBei> Outfit => outfit.OfType<Piece>().Select(piece => piece.Item);

    public double GainFrom(M_S_ZhuangBei offer)
    {
        var piece = pieces[offer];
        var others = owned.FindAll(other => other.Slot != piece.Slot);
        var set = others.Where(other => other.Item.f_zhuangbei.f_set == offer.f_zhuangbei.f_set);
        // The choices hold no piece for the offer's slot, so Improve cannot swap the offer out
        // again, and gain may be negative.
        var gain = Math.Max(Improve(With([piece]), others), Improve(With([.. set, piece]), others)) - worth;
        // A piece that would weaken the outfit keeps a fading value: at a gain of -0.5 it is
        // exp(-1.5), about 0.22 of NewPiece.
        return Math.Max(0, gain) + Tastes.NewPiece(offer.f_zhuangbei.f_rare) * Math.Exp(Math.Min(0, 3 * gain));
    }

    public double GainFromMastery(M_G_ZhuangBeiWord kind)
    {
        // Worth reads the levels from this array, so the raise must be undone, or later scores
        // would no longer compare with worth.
        masteries[kind.Index]++;
        var gain = Improve(With([]), owned) - worth;
        masteries[kind.Index]--;
        return gain + Tastes.NewPiece(kind.f_rare) * SpareShare;
    }

    public double GainFromPower(long power)
    {
        flatPower += power;
        var gain = Worth(outfit) - worth;
        flatPower -= power;
        return gain;
    }

    public double LossWithout(M_S_ZhuangBei item)
    {
        var (piece, loss) = (pieces[item], Tastes.NewPiece(item.f_zhuangbei.f_rare) * SpareShare);
        if (outfit[piece.Slot] != piece)
            return loss;
        // The slot is emptied and the piece withheld from the choices, so the loss is what remains
        // after the best replacement found.
        var trial = With([]);
        trial[piece.Slot] = null;
        return loss + worth - Improve(trial, owned.FindAll(other => other != piece));
    }

    private Piece?[] With(IEnumerable<Piece> changes)
    {
        var trial = (Piece?[])outfit.Clone();
        foreach (var piece in changes)
            trial[piece.Slot] = piece;
        return trial;
    }

    /// <summary>Swaps single pieces in for as long as that helps.</summary>
    private double Improve(Piece?[] worn, List<Piece> choices)
    {
        var best = Worth(worn);
        // Passes repeat because one swap can make another pay that was refused before. The margin
        // of 1e-9 keeps rounding noise from swapping equals forever.
        for (var changed = true; changed; )
        {
            changed = false;
            foreach (var piece in choices)
            {
                var before = worn[piece.Slot];
                if (ReferenceEquals(before, piece))
                    continue;
                worn[piece.Slot] = piece;
                if (Worth(worn) is var trial && trial > best + 1e-9)
                    (best, changed) = (trial, true);
                else
                    worn[piece.Slot] = before;
            }
        }
        return best;
    }

    private double Worth(Piece?[] worn)
    {
        Span<float> points = stackalloc float[masteries.Length];
        foreach (var piece in worn)
        {
            if (piece == null)
                continue;
            // Points are summed over the whole outfit first, since ValueAt judges a kind by its
            // total.
            foreach (var (kind, value) in piece.Affixes)
                points[kind] += value;
        }
        var (flat, share, factor, extras) = (flatPower, 1.0, 1.0, 0.0);
        for (var index = 0; index < points.Length; index++)
        {
            if (points[index] == 0)
                continue;
            var kind = kinds[index];
            if (!kind.f_is_basic)
                extras += Tastes.Of(kind.f_type) * points[index];
            else if (kind.ValueAt((int)points[index], masteries[index]) is not { } value)
                continue;
            else if (kind.f_type == ShuXing.战力加值)
                flat += value;
            else if (kind.f_type == ShuXing.战力加成)
                share += value;
            else
                factor *= value;
        }
        // Shares add up while factors multiply: flat 1000, shares of 0.2 and 0.1 and a factor of
        // 1.5 give log(1000 * 1.3 * 1.5). The logarithm makes a tenth more power worth the same at
        // any size.
        return Math.Log(flat * share * factor) + extras;
    }

    private sealed record Piece(M_S_ZhuangBei Item, int Slot, List<(int Kind, float Points)> Affixes);
}
