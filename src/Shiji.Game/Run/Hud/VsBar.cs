/*
 * Draws two powers as one bar: the hero's fill grows from the left, the enemy's from the right,
 * and a divider marks where they meet. Init sets a new pair at once, while UpdateVS counts from
 * the pair given last to the new one. The numbers and the fill are tweened on Node, so a single
 * Kill ends them together before new values are written.
 */
namespace Shiji.Game;

/// <summary>The bar that sets the hero's power against what is left of the floor's.</summary>
public sealed class VsBar : View
{
    public const float Length = 900;

    public Label text_zhujue = null!;
    public Label text_monster = null!;
    public Image img_zhujue = null!;
    public Image img_monster = null!;

    /// <summary>The divider between the two sides.</summary>
    public Element bar = null!;
    public Element bar_normal = null!;
    public Element bar_boss = null!;
    /// <summary>
    /// The powers last given, from which the next count starts even if the labels had not yet
    /// reached them.
    /// </summary>
    public long origin_zhujue;
    public long origin_monster;

    /// <summary>
    /// The hero's part of the bar: 300 against 400 gives 0.75, and anything from 400 up fills it.
    /// An opposing power of zero or less counts as a full bar, which also avoids the division by
    /// zero; a negative hero's power gives 0.
    /// </summary>
    private float Share => origin_monster <= 0 ? 1 : Math.Clamp((float)origin_zhujue / origin_monster, 0, 1);

    public void Init(long zhanli_zhujue, long zhanli_monster, bool is_boss)
    {
        Tween.Kill(Node);
        (origin_zhujue, origin_monster) = (zhanli_zhujue, zhanli_monster);
        Show(text_zhujue, zhanli_zhujue);
        Show(text_monster, zhanli_monster);
        (bar_boss.Active, bar_normal.Active) = (is_boss, !is_boss);
        Divide(Share);
    }

    public void UpdateVS(long zhanli_zhujue, long zhanli_monster)
    {
        Tween.Kill(Node);
        // Both counts need the old pair, so they come before it is replaced.
        Count(text_zhujue, origin_zhujue, zhanli_zhujue);
        Count(text_monster, origin_monster, zhanli_monster);
        (origin_zhujue, origin_monster) = (zhanli_zhujue, zhanli_monster);
        // Share is taken from the new pair, so this comes after the assignment; the start is the
        // fill on screen.
        Node.TweenValue(() => img_zhujue.FillAmount, Share, StageUI.CountSeconds, Divide);
    }

    protected override Node Build() =>
        Stack(
                Plate(Palette.Outline).Sized(Length + 40, 58),
                img_zhujue = Picture("Texture/Hud/power_hero").Sized(Length, 48),
                // Mirrored, so that it fills from the right.
                img_monster = Picture("Texture/Hud/power_enemy")
                    .Sized(Length, 48)
                    .Set(fill => fill.Scale = new Vector2(-1, 1)),
                Cap("Texture/Inline/icon_zhanli", Palette.Info).Anchored(Side.Left),
                bar_normal = Cap("Texture/Ui/skull", Palette.Danger).Anchored(Side.Right),
                bar_boss = Cap("Texture/Ui/boss", Palette.Gold).Anchored(Side.Right),
                bar = Picture("Texture/Hud/divider"),
                text_zhujue = Power().Pinned(Side.Left, 100, 2),
                text_monster = Power().Pinned(Side.Right, -100, 2)
            )
            .Wide(Length + 148);

    private static Label Power() => Text("", Sizes.Large).Set(label => label.OutlineWidth = 0.18f);

    private static Box Cap(string icon, Color color) => Disc(color, 80, Icon(icon, 58)).Set(cap => cap.Lip = 6);

    /// <summary>A fatal arrow leaves the hero's power below zero.</summary>
    private static void Show(Label label, long power) => label.Text = Math.Max(0, power).ToShowNumber();

    private void Count(Label label, long from, long to) =>
        Tween.Number(Node, from, to, StageUI.CountSeconds, power => Show(label, power));

    /// <summary>
    /// The fills add up to 1, and the divider is placed from the middle: a share of 0.75 puts it at
    /// 0.25 * 900 = 225 to the right.
    /// </summary>
    private void Divide(float share)
    {
        (img_zhujue.FillAmount, img_monster.FillAmount) = (share, 1 - share);
        bar.Position = new Vector2((share - 0.5f) * Length, 0);
    }
}
