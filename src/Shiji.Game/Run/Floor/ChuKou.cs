namespace Shiji.Game;

/// <summary>The portal: a chest without a row that opens at once and leaves the floor.</summary>
public sealed class ChuKou : BaoXiang
{
    public const string Template = "Prefabs/ChuKou/ChuKou";

    /// <summary>What its figure covers around its foot.</summary>
    public static readonly Rect Drawn = Rect.Between(new(-0.65f, -0.25f), new(0.65f, 1.1f));

    public override bool is_opened
    {
        get => false;
        set { }
    }

    public override void Open() => open?.Invoke(this);

    public override void OpenBaoXiang(Player player, Action afterXuanZe)
    {
        player.OnExitStage();
        GameManager.NextStage();
    }

    internal static Node Build() =>
        new ChuKou()
            .Assemble(
                new Figure("Figures/ChuKou/ChuKou") { Layer = WorldLayer.Portal },
                new Node(),
                Tag,
                Rect.Between(new(-0.6f, -0.3f), new(0.6f, 1.4f)),
                obstacleRadius: 0
            )
            .Named("ChuKou");
}
