/*
 * Builds one tab from two overlaid looks, plain and chosen, plus a lock and a red point. The
 * toggle reports to the hub through the changed callback and redraws through UpdateButton, which
 * SetLock also calls; Build must have run before either method, since it creates the parts they
 * use.
 */
namespace Shiji.Game;

/// <summary>One of the hub's tabs. The chosen one is wider and rises out of the bar.</summary>
public sealed class JuWaiBottomButton(ToggleGroup group, string icon, string title, Action<bool> changed) : View
{
    // Widths: four plain tabs and the chosen one fill the bar.
    private const float off_size = 204;
    /// <summary>
    /// 4 × 204 + 264 = 1080, so changing one width means changing the other.
    /// </summary>
    private const float on_size = 264;

    public Element obj_off = null!;
    public Element obj_on = null!;
    public Element node_redpoint = null!;
    public Element obj_lock = null!;
    public Toggle toggle = null!;
    public bool isLock;

    public void UpdateButton()
    {
        toggle.Width = toggle.IsOn ? on_size : off_size;
        // A locked tab keeps the plain look even when on, though its width still follows the
        // toggle.
        obj_on.Active = toggle.IsOn && !isLock;
        obj_off.Active = !obj_on.Active;
    }

    public void SetLock(bool isLock)
    {
        this.isLock = obj_lock.Active = obj_off.Grey = isLock;
        // Only the plain look is dimmed, as a locked tab shows no other.
        obj_off.Alpha = isLock ? 0.5f : 1;
        UpdateButton();
    }

    protected override Node Build()
    {
        var picture = "Texture/Ui/" + icon;
        toggle = new Toggle { Group = group, Changed = changed };
        toggle
            .Tall(Sizes.HubFrame.Bottom)
            .Having(new Tutor_Pos(title + "页"))
            .With(
                obj_off = Column(Icon(picture, 108), Text(title, 32).Colored(Palette.Muted)).Spaced(0).At(0, -8),
                obj_on = Picture("Texture/Hub/tab_chosen")
                    .Covering()
                    .With(
                        Icon(picture, 144).Pinned(Side.Top, y: 12).PoppingIn(),
                        Text(title, Sizes.Large).Pinned(Side.Bottom, y: 10)
                    ),
                obj_lock = Icon("Texture/Ui/lock", 64).Pinned(Side.Center, 40, -8).Hidden(),
                node_redpoint = RedPoint().Pinned(Side.TopRight, -26, -24)
            );
        toggle.Look = _ => UpdateButton();
        return toggle;
    }
}
