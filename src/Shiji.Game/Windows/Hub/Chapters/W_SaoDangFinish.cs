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
        text_gold.Text = $"{gold:N0}";
        text_kuang.Text = $"{fuben.f_shengwang_exp:N0}";
        ZiYuan.Add(JuWaiZiYuan.金币, gold);
        ZiYuan.Add(JuWaiZiYuan.矿石, fuben.f_shengwang_exp);
        DB.Save();
    }

    public void Close() => ClickAndDismiss();

    protected override Node Build() =>
        Dialog(
            Ribbon("扫荡完成", GoldRibbon),
            DarkPanel(
                Row(
                        Reward("Texture/Icon/gold2", text_gold = Heading(size: 48)),
                        Reward("Texture/Icon/kuangshi", text_kuang = Heading(size: 48))
                    )
                    .FillWidth()
                    .Pad(0, 24),
                ButtonRow(Button("收下", Tone.Go, Close))
            ),
            Close
        );

    private static Element Reward(string icon, Label amount) =>
        Column(Stack(Rays(320), Icon(icon, 190)), amount).FillWidth();
}
