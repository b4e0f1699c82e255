/*
 * Fuses two pieces of equal rarity, where the first one chosen fixes the rarity the other must
 * have. The properties here only describe the result; the base class draws and creates it.
 */
namespace Shiji.Game;

/// <summary>The equipment chest: two pieces of one rarity fuse into one of the next.</summary>
public sealed class W_BaoXiang03 : NewPieceChest
{
    public readonly W_BaoXiang_Item1 item_selected1 = new();
    public readonly W_BaoXiang_Item1 item_selected2 = new("同品质装备");

    protected override W_BaoXiang_Item1[] Slots => [item_selected1, item_selected2];

    protected override string Hint => "·2件同品质合成1件更高品质，同部位则部位不变·";

    /// <summary>
    /// Stays null while both slots are empty, since null + 1 is null.
    /// </summary>
    protected override Rare? ResultRarity => ChosenRarity + 1;

    /// <summary>
    /// Null for two different types, and also while only one slot is filled, so the preview then
    /// names no type.
    /// </summary>
    protected override ZhuangBeiType? ResultType =>
        item_selected1.zhuangbei?.Slot == item_selected2.zhuangbei?.Slot ? item_selected1.zhuangbei?.Slot : null;

    private Rare? ChosenRarity => (item_selected1.zhuangbei ?? item_selected2.zhuangbei)?.f_zhuangbei.f_rare;

    /// <summary>
    /// With nothing chosen yet, the rarity is compared with itself, so anything but 神话 fits.
    /// </summary>
    protected override bool Accepts(W_BaoXiang_Item1 slot, M_S_ZhuangBei piece) =>
        piece.f_zhuangbei.f_rare is var rarity and not Rare.神话 && rarity == (ChosenRarity ?? rarity);

    protected override Node Build() =>
        Frame(
            "合成",
            Trade.Strip(Trade.Give("失去", item_selected1.Make(), item_selected2.Make()).Doubled(), ResultTray())
        );
}
