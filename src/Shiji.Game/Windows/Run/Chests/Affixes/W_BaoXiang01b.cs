namespace Shiji.Game;

/// <summary>The affix chest's second window. The pieces are already paid, so it cannot be left.</summary>
public sealed class W_BaoXiang01b : MasteryChest
{
    protected override bool OpensPanelSilently => false;

    public override void Init(M_G_ZhuJueLv lv, Player player, Action action_afterxuanze)
    {
        (this.lv, this.player, this.action_afterxuanze) = (lv, player, action_afterxuanze);
        banner.Show(M_G_BaoXiang.Named("词条宝箱"));
        ShowCiTiaos(RandomCiTiaos());
        // It cannot be left: with nothing to raise, the paid chest is taken at once.
        Present(fanfare: false);
    }

    protected override Node Build() => MasterySheet(banner, RerollButton(ShuangXin), ChooseButton(XuanZe));
}
