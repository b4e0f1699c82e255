namespace Shiji.Game;

/// <summary>The affix chest's second window. The pieces are already paid, so it cannot be left.</summary>
public sealed class W_BaoXiang01b : MasteryChest
{
    private BaoXiang baoXiang = null!;
    private BaoXiang01Json json = null!;

    protected override bool OpensPanelSilently => false;

    /// <summary>Shows the offer kept with the chest, or else draws one; either is saved with the pieces that paid for it.</summary>
    public void Init(BaoXiang baoXiang, M_G_ZhuJueLv lv, Player player, Action action_afterxuanze)
    {
        (this.baoXiang, json) = (baoXiang, baoXiang.StoredOffer<BaoXiang01Json>()!);
        (this.lv, this.player, this.action_afterxuanze) = (lv, player, action_afterxuanze);
        banner.Show(baoXiang.baoxiang.f_baoxiang);
        var kept = json.paid;
        json.paid = true;
        var words = kept ? LoadCiTiaos(json.word_names) : RandomCiTiaos();
        KeepDraw();
        ShowCiTiaos(words);
        if (words.Count == 0)
            Finish();
        else
            UpdateButtons();
    }

    /// <summary>Rerolls are saved at once too, so that quitting does not refund the die.</summary>
    protected override void KeepDraw() => DB.Save();

    protected override void Store(List<string> names)
    {
        json.word_names = names;
        baoXiang.Store(json);
    }

    protected override Node Build() => MasterySheet(banner, RerollButton(ShuangXin), ChooseButton(XuanZe));
}
