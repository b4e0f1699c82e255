namespace Shiji.Game;

/// <summary>A chest that springs open at a ribbon with its name.</summary>
public sealed class ChestBanner : Element
{
    /// <summary>How far it stands above a panel whose top edge its ribbon covers.</summary>
    public const float Rise = 316;

    private readonly FigureView chest = new(330);
    private readonly Label title = Heading(size: Sizes.Title);

    public ChestBanner()
    {
        this.With(Ribbon(title).Anchored(Side.Bottom), chest);
        SetCompact(false);
    }

    public void Show(M_G_BaoXiang kind)
    {
        title.Text = kind.f_name;
        chest.Show("Figures/BaoXiang/" + kind.f_prefab).Animator.SetTrigger("Open");
    }

    /// <summary>Where there is no room above the ribbon, the chest stands small on its left end.</summary>
    public void SetCompact(bool compact)
    {
        Height = compact ? 170 : 410;
        chest.Scale = new Vector2(compact ? 0.56f : 1);
        if (compact)
            chest.Pinned(Side.Left, -70, 16);
        else
            chest.Pinned(Side.Top, y: 46);
    }
}
