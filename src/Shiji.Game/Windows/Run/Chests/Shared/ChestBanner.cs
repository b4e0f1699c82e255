namespace Shiji.Game;

/// <summary>A chest standing on a ribbon with its name.</summary>
public sealed class ChestBanner : Element
{
    /// <summary>How far it stands above a panel whose top edge its ribbon covers.</summary>
    public const float Rise = 316;

    private readonly FigureView chest = new(390);
    private readonly Label title = Heading(size: Sizes.Title);

    public ChestBanner()
    {
        this.With(Ribbon(title).Anchored(Side.Bottom), chest);
        SetCompact(false);
    }

    public void Show(M_G_BaoXiang kind)
    {
        title.Text = kind.f_name;
        chest.Show("Figures/BaoXiang/" + kind.f_prefab);
    }

    /// <summary>Where there is no room above the ribbon, the chest stands small on its left end.</summary>
    public void SetCompact(bool compact)
    {
        Height = compact ? 170 : 410;
        chest.Scale = new Vector2(compact ? 0.54f : 1);
        if (compact)
            chest.Pinned(Side.Left, -100, 22);
        else
            chest.Pinned(Side.Top, y: 106);
    }
}
