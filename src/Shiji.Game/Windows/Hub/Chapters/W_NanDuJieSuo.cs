/*
 * Shows the name of a difficulty over a curtain and holds back closing for a moment. Init starts
 * two timers: one plays the sound after half a second, the other sets canclose and reveals the
 * hint after one second. A tap on the curtain calls Close, which does nothing until that flag is
 * set.
 */
namespace Shiji.Game;

/// <summary>Announces a newly opened difficulty. It cannot be tapped away in its first second.</summary>
public sealed class W_NanDuJieSuo : Window
{
    public Label text_nandu = null!;
    public Label text_hint = null!;
    public bool canclose;

    public void Init(NanDu nandu)
    {
        text_nandu.Text = $"「{nandu}」难度";
        this.scheduleOnce(() => SE.reward2.Play(), 0.5f);
        // One assignment sets both, so the hint appears at the moment when taps begin to work.
        this.scheduleOnce(() => text_hint.Active = canclose = true, 1);
    }

    public void Close()
    {
        if (canclose)
            ClickAndDismiss();
    }

    protected override Node Build() =>
        Curtain(
                Close,
                Column(
                        Ribbon("新难度解锁", GoldRibbon),
                        Stack(Rays(900), Icon("Texture/Ui/boss", 340)).Tall(480),
                        text_nandu = Heading(size: 84),
                        Text("更强的怪物，更丰厚的奖励", Sizes.Large)
                    )
                    .PoppingIn(),
                text_hint = Text("点击任意处继续").Colored(Palette.Muted).Pinned(Side.Bottom, y: 300).Hidden()
            )
            .Named("close");
}
