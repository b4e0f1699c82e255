namespace Shiji.Game;

/// <summary>Pays and shows the reward of a sweep.</summary>
public sealed class W_SaoDangFinish : Window
{
    private const float BaseGold = 7500;

    public Label text_gold = null!;
    public Label text_kuang = null!;

    public void Init(M_Q_FuBen fuben)
    {
        SE.reward1.Play();
        var gold = Num.Round(fuben.f_clear_goldpercent * BaseGold);
        text_gold.Text = gold.ToGrouped();
        text_kuang.Text = ((long)fuben.f_shengwang_exp).ToGrouped();
        ZiYuan.Add(JuWaiZiYuan.金币, gold);
        ZiYuan.Add(JuWaiZiYuan.矿石, fuben.f_shengwang_exp);
        DB.Save();
    }

    public void Close() => ClickAndDismiss();

    // Only its button closes it, and that lies clear of the two below, so no double click skips the reward or spends stamina.
    protected override Node Build() =>
        Curtain(
            Column(
                    Ribbon("扫荡完成", GoldRibbon),
                    Row(
                            Reward("Texture/Icon/gold2", text_gold = Heading(size: 64)).Arriving(0.1f),
                            Reward("Texture/Icon/kuangshi", text_kuang = Heading(size: 64)).Arriving(0.25f)
                        )
                        .Wide(Sizes.DialogWidth)
                        .Tall(500),
                    Button("收下", Tone.Go, Close).Wide(400).Arriving(0.4f)
                )
                .Margins(bottom: 240)
                .PoppingIn()
        );

    private static Element Reward(string icon, Label amount) =>
        Column(Stack(Rays(560), Icon(icon, 250)), amount).FillWidth();
}
