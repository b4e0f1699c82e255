namespace Shiji.Game;

/// <summary>The window of a chest, from its opening until the chest is taken or left.</summary>
public abstract class ChestWindow : RunWindow, IChestWindow
{
    public BaoXiang baoXiang = null!;

    private readonly ChestBanner banner = new();

    public Action? action { get; set; }

    public void Init(BaoXiang baoXiang, Player player)
    {
        (this.baoXiang, this.player) = (baoXiang, player);
        banner.Show(baoXiang.baoxiang.f_baoxiang);
        ShowOffer();
    }

    public virtual void Leave()
    {
        if (!IsAlive)
            return;
        SE.click.Play();
        baoXiang.Leave(player);
        Close();
    }

    public void Close() => Dismiss();

    protected virtual void ShowOffer() { }

    /// <summary>May be handed to a following window as its callback: it needs nothing of this window's nodes.</summary>
    /// <remarks>Without the floor's callback yet, as when a kept trade is taken while the window opens, it saves itself.</remarks>
    protected void TakeChest() => baoXiang.Take(player, action ?? player.SaveIfFree);

    /// <summary>The chest on its ribbon above a parchment panel, with the controls below.</summary>
    protected Element Frame(Image panel, params IEnumerable<Node> controls) =>
        Sheet([
            panel
                .FillWidth()
                .Pad(40, 96, 40, 44)
                .Margins(top: ChestBanner.Rise)
                .With(banner.Pinned(Side.Top, y: ChestBanner.Rise)),
            .. controls,
        ]);

    protected Element LeaveOr(Button take) => ButtonRow(Button("离开", Tone.Quiet, Leave), take);
}
