/*
 * Finds the offering to a chest that pays best. Best prices each piece by what the wardrobe would
 * lose without it, lets Deals list the offerings that fit the chest's type with their gains, and
 * returns the pieces of the highest net gain if that is above zero.
 */
namespace Shiji.Playtest;

/// <summary>Which pieces a sensible player hands to a chest.</summary>
public static class Trades
{
    /// <summary>The pieces to tap, in order; none when the chest is better left.</summary>
    public static M_S_ZhuangBei[]? Best(PieceChest chest, Wardrobe wardrobe)
    {
        var price = chest.Pieces.ToDictionary(piece => piece, wardrobe.LossWithout);
        // The first Kept pieces are not charged. DefaultIfEmpty keeps MaxBy from throwing when
        // there is no deal; its Net of 0 then leads to null.
        var best = Deals(chest, wardrobe)
            .Select(deal => (deal.Pieces, Net: deal.Gain - deal.Pieces.Skip(deal.Kept).Sum(piece => price[piece])))
            .DefaultIfEmpty()
            .MaxBy(deal => deal.Net);
        return best.Net > 0 ? best.Pieces : null;
    }

    private static IEnumerable<Deal> Deals(PieceChest chest, Wardrobe wardrobe)
    {
        var pieces = chest.Pieces;
        // Both orders of a pair are listed, because the affix chest's slots are matched in order
        // and a kept piece must come first.
        var pairs = pieces.SelectMany(
            first => pieces.Where(second => second != first),
            (first, second) => (First: first, Second: second)
        );
        // Life and mana gains are capped by what is missing: three lives short still count as two,
        // 0.4 * 2 = 0.8, and full lives give 0. In the last arm the piece is kept, so no price is
        // subtracted and its gain merely ranks the candidates, a worn one 4 ahead.
        return chest switch
        {
            W_BaoXiang01 affix => pairs
                .Where(pair => (pair.First.Slot, pair.Second.Slot) == Sight.SlotsAsked(affix))
                .Select(pair => new Deal(Tastes.Mastery, [pair.First, pair.Second])),
            W_BaoXiang02 => Any(Tastes.Life * Math.Min(2, Sight.MaxLives - Sight.Lives)),
            W_BaoXiang03 => pairs
                .Where(pair => Rarity(pair.First) == Rarity(pair.Second) && Rarity(pair.First) != Rare.神话)
                .Select(pair => new Deal(Tastes.NewPiece(Rarity(pair.First) + 1), [pair.First, pair.Second])),
            W_BaoXiang05 => Any(Tastes.Mana * Math.Min(60, Sight.MaxMana - Sight.Mana)),
            W_BaoXiang06 => pairs
                .Where(pair => pair.First.CanImprove && wardrobe.Outfit.Contains(pair.First))
                .Where(pair => pair.First.f_zhuangbei.f_set == pair.Second.f_zhuangbei.f_set)
                .Select(pair => new Deal(Tastes.NewPiece(Rarity(pair.First)) * 2, [pair.First, pair.Second], Kept: 1)),
            W_BaoXiang09 => pieces.Select(piece => new Deal(
                Tastes.Of(piece.f_zhuangbei.f_xianji_shuxing) * piece.f_zhuangbei.f_xianji_value,
                [piece]
            )),
            W_BaoXiang10 => pieces.Select(piece => new Deal(Tastes.NewPiece(Rarity(piece)), [piece])),
            _ => pieces
                .Where(piece => piece.CanImprove)
                .Select(piece => new Deal(1 + (int)Rarity(piece) + (piece.f_is_equip ? 4 : 0), [piece], Kept: 1)),
        };

        IEnumerable<Deal> Any(double gain) => pieces.Select(piece => new Deal(gain, [piece]));
    }

    private static Rare Rarity(M_S_ZhuangBei piece) => piece.f_zhuangbei.f_rare;

    /// <param name="Kept">How many of the first pieces stay with the hero.</param>
    private readonly record struct Deal(double Gain, M_S_ZhuangBei[] Pieces, int Kept = 0);
}
