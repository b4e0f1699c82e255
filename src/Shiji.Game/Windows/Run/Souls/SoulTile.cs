namespace Shiji.Game;

/// <summary>A soul's icon in its frame, with the level in the corner and the skill's name below.</summary>
public abstract class SoulTile : View
{
    /// <summary>The levels as they are written.</summary>
    public static readonly IReadOnlyList<string> lvs = ["0", "Ⅰ", "Ⅱ", "Ⅲ"];

    public Image img_box = Picture();
    public Image img_icon = Picture();
    public Label text_lv = Heading(size: Sizes.Small);
    public M_S_CanHun canhun = null!;

    private readonly Label skill = Ink(size: Sizes.Small);
    private Box badge = null!;

    /// <summary>A soul that is not learned is grey and has no level.</summary>
    public void Init(M_S_CanHun canhun)
    {
        this.canhun = canhun;
        var soul = canhun.f_canhun;
        img_box.Sprite = RarityArt.SoulBox(soul.f_rare);
        img_icon.Sprite = soul.Icon();
        img_box.Grey = img_icon.Grey = !canhun.f_unlock;
        text_lv.Text = canhun.f_unlock ? lvs[soul.f_lv] : "";
        badge.Active = canhun.f_unlock;
        skill.Text = soul.f_skill;
    }

    protected Element Tile() =>
        Column(
                ItemFrame(img_box, img_icon, 156)
                    .With(badge = Pill(text_lv).Pad(0).Sized(54).Pinned(Side.BottomRight, 6, -2)),
                skill
            )
            .Spaced(2);
}
