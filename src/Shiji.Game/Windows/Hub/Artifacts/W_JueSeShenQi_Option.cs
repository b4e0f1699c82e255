/*
 * Shows one artifact in the loadout's list and passes taps on it to the window. Init binds the
 * artifact and draws it, greyed and faded while locked. UpdateSelected redraws the two marks
 * alone, so the window can call it after a change without binding the cell again.
 */
namespace Shiji.Game;

/// <summary>An artifact on its pedestal in the loadout's list.</summary>
public sealed class W_JueSeShenQi_Option : View
{
    /// <summary>
    /// Shared by all cells; W_JueSeShenQi points it at SelectShenQi.
    /// </summary>
    public static Action<M_G_ShenQi>? action;

    public Image img_kuang = null!;
    public Image img_dizuo = null!;
    public Image img_icon = null!;
    public Label text_name = null!;
    public Image obj_selected = null!;
    public Element obj_new = null!;
    public M_G_ShenQi shenQi = null!;

    public void Init(M_G_ShenQi shenQi)
    {
        this.shenQi = shenQi;
        img_icon.Sprite = shenQi.Icon();
        text_name.Text = shenQi.f_showname;
        img_icon.Grey = img_kuang.Grey = img_dizuo.Grey = !shenQi.f_unlock;
        Node.Alpha = shenQi.f_unlock ? 1 : 0.6f;
        UpdateSelected();
    }

    /// <summary>
    /// Reads the bound record afresh, so Init must have run. A locked artifact shows neither mark,
    /// even if it is flagged as new.
    /// </summary>
    public void UpdateSelected()
    {
        obj_selected.Active = shenQi.f_unlock && shenQi.f_pos > 0;
        obj_new.Active = shenQi.f_unlock && shenQi.f_is_new;
    }

    public void OnClick()
    {
        SE.click.Play();
        // A locked artifact never reaches the action, so its new flag is not cleared by a tap.
        if (shenQi.f_unlock)
            action?.Invoke(shenQi);
        else
            GameResult.Show("神器未解锁", ResultType.NORMAL);
    }

    protected override Node Build() =>
        TapArea(
                OnClick,
                img_kuang = Picture("Texture/Hub/niche").Covering(),
                img_dizuo = Picture("Texture/Hub/pedestal").Pinned(Side.Bottom),
                img_icon = Icon(128).Pinned(Side.Top, y: -30),
                text_name = Text(size: 28).Pinned(Side.Bottom, y: 9),
                obj_selected = Icon("Texture/Ui/check", 64).Pinned(Side.TopRight, 2, 2),
                obj_new = Plate(Palette.Danger, Text("新", Sizes.Smallest)).Pad(14, 4).Pinned(Side.TopLeft)
            )
            .Fill();
}
