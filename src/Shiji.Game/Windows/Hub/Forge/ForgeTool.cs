namespace Shiji.Game;

/// <summary>A window of the forge in which work on the anvil is paid for with ore.</summary>
public abstract class ForgeTool : Window
{
    public Action? action;
    public Button btn_back = null!;

    protected readonly Smithy smithy = new();

    private readonly PressGuard guard = new();
    private readonly Label text_ore = Text();

    public void Close()
    {
        if (!btn_back.Interactable)
            return;
        SE.click.Play();
        action?.Invoke();
        Dismiss();
    }

    /// <summary>A double click on the button that opens the window must not buy either.</summary>
    protected override void Awake() => guard.Accepts();

    /// <summary>Takes the ore, or offers an ad for more and takes nothing.</summary>
    /// <param name="refresh">Runs when the ad has paid out.</param>
    protected bool Pay(long price, Action refresh)
    {
        if (!guard.Accepts() || W_Ads1.OpensIfShort(AdsType.水晶, price, this, refresh))
            return false;
        SE.duanzao.Play();
        ZiYuan.Use(JuWaiZiYuan.矿石, price);
        smithy.Strike();
        return true;
    }

    protected static void ShowCost(Label label, long price) => label.ShowPrice(OreText(price), ZiYuan.Ore >= price);

    /// <summary>The hub's own counter is dimmed behind the window.</summary>
    protected void ShowOre() => text_ore.Text = OreText(ZiYuan.Ore);

    protected static TextButton PayButton(string text, Action clicked, Label price) =>
        Button(text, Tone.Go, clicked, PriceLine(price)).Fill();

    /// <summary>The smithy, seen through a frame.</summary>
    protected Element Anvil() =>
        Stack(
                Stack(smithy.Fill()).Fill().Clipping(),
                new Box
                {
                    OutlineColor = Palette.Outline,
                    OutlineWidth = 10,
                    Radius = 18,
                }.Covering(5)
            )
            .FillWidth();

    /// <param name="buttons">The main button and whatever takes its place.</param>
    protected Element Workbench(string title, string help, Element[] body, params Element[] buttons) =>
        Dialog(
                Ribbon(title),
                DarkPanel(body)
                    .With(
                        Stack(
                                Column(Text("持有", Sizes.Small).Colored(Palette.Muted), Pill(text_ore))
                                    .Spaced(2)
                                    .Pinned(Side.Left),
                                Stack(buttons).Sized(440, 160),
                                HelpButton(help).Pinned(Side.Right, -40)
                            )
                            .FillWidth()
                    )
                    .Spaced(20)
                    .Wide(1000),
                Close
            )
            .Set(dialog => btn_back = (Button)dialog.Children[0].Children[^1]);
}
