/*
 * Supplies the building blocks of the help pages: illustrations, points with a picture beside
 * their text, and captioned figures. The page methods nest these calls and add the wording. Where
 * a helper takes a name, as for chests, monster types and rewards, it looks up the matching
 * figure, badge or text in the game's data, so those parts of a page follow the data.
 */
namespace Shiji.Game;

internal static partial class HelpPages
{
    private static readonly Color Grass = Color.Hex("#86b85c");
    private static readonly Color Sand = Color.Hex("#dcb878");

    /// <summary>
    /// Wraps a phrase in a rich text colour tag; it takes any object, so a number can be passed as
    /// it is.
    /// </summary>
    private static string Key(object text) => $"<color=#B3321F>{text}</color>";

    /// <summary>The illustration at the head of a page.</summary>
    private static Box Scenery(Color ground, params IEnumerable<Node> things) =>
        Plate(ground, things).Flowing(Flow.Row).FillWidth().Pad(20, 24);

    /// <summary>A picture with a heading and a few lines beside it.</summary>
    private static Box Point(Element picture, string title, string text, float size = 36) =>
        Well(
                picture,
                Column(Ink(title, size + 6), Paragraph(text, size).Set(label => label.Bold = false))
                    .Spaced(0)
                    .Aligned(Side.Left)
                    .FillWidth()
            )
            .Flowing(Flow.Row)
            .Spaced(22)
            .Pad(22, 12)
            .FillHeight();

    private static Box Point(string icon, string title, string text) =>
        Point(Icon("Texture/" + icon, 124), title, text);

    /// <summary>Small entries, two to a line, that share the height of the page.</summary>
    private static IEnumerable<Node> Pairs(params (Element Picture, string Title, string Text)[] entries) =>
        entries
            .Select(entry => Point(entry.Picture, entry.Title, entry.Text, 32).Spaced(10).Pad(10, 4))
            .Chunk(2)
            .Select(pair => Row(pair).Spaced(14).Fill());

    /// <summary>
    /// A horizontal scale of -1 mirrors the figure, which lets a foe face the hero.
    /// </summary>
    private static FigureView Model(string figure, float side, bool facesLeft = false) =>
        new(side, "Figures/" + figure) { Scale = new Vector2(facesLeft ? -1 : 1, 1) };

    /// <summary>
    /// The negative spacing draws the power 10 units into the figure's box, closer to its head.
    /// </summary>
    private static Element Hero(int power) =>
        Column(Heading($"{power}", 52), Model("ZhuJue/zhanshi1", 190)).Spaced(-10).FillWidth();

    private static Element Foe(string figure, int power) =>
        Column(Text($"{power}", 46), Model("GuaiWu/" + figure, 190, facesLeft: true)).Spaced(-10).FillWidth();

    private static Element Captioned(Element picture, string caption) =>
        Column(picture, Text(caption, 32)).Spaced(4).FillWidth();

    private static Image Then() => Icon("Texture/Inline/icon_arrow", 52);

    private static Element Framed(int frame, Sprite? icon, float side) =>
        ItemFrame(new Image(RarityArt.Box(frame)), new Image(icon), side);

    /// <summary>
    /// Icon and colour come from Monster.Badges, so the type needs an entry there. The 30 is only a
    /// sample strength, and the title is the enum member's own name, so renaming the member changes
    /// the page.
    /// </summary>
    private static Box Special(string figure, GuaiWuType type, string text)
    {
        var (icon, color) = Monster.Badges[type];
        return Point(
            Plate(
                    Grass,
                    Model("GuaiWu/" + figure, 210),
                    Pill(Text($"<sprite name={icon}> 30")).Set(badge => badge.Color = color)
                )
                .Spaced(0)
                .Pad(12, 14),
            $"{type}",
            text
        );
    }

    private static (Element, string, string) Attribute(string icon, string name, string text) =>
        (Icon("Texture/Icon/" + icon, 84), name, text);

    /// <summary>
    /// The name is both the title shown and the key that finds the chest's figure, so it has to
    /// match the table's name exactly.
    /// </summary>
    private static (Element, string, string) Chest(string name, string text) =>
        (Stack(Model("BaoXiang/" + M_G_BaoXiang.Named(name).f_prefab, 164).Pinned(Side.Bottom)).Sized(124), name, text);

    /// <summary>What the achievement with this reward asks for.</summary>
    private static string Requirement(string reward) =>
        M_Q_ChengJiu.Require(row => row.f_reward_param == reward).f_desc;
}
