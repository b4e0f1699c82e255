namespace Shiji.Game;

/// <summary>The random chest: a piece is exchanged for another design of its rarity.</summary>
public sealed class W_BaoXiang10 : NewPieceChest
{
    public readonly W_BaoXiang_Item1 item_target = new();

    protected override W_BaoXiang_Item1[] Slots => [item_target];

    protected override string Hint => "·用1件装备换取同品质的另一件装备·";

    protected override Rare? ResultRarity => item_target.zhuangbei?.f_zhuangbei.f_rare;

    protected override Node Build() => Frame("交换", Trade.Strip(Trade.Give("失去", item_target.Make()), ResultTray()));
}
