namespace Shiji.Game;

/// <summary>The hero's skill icon under its cooldown, as the HUD and the skill window show it.</summary>
public sealed class SkillDial(float side) : View
{
    private static readonly Color ShortOfMana = new(190, 60, 60);
    private static readonly Color ShortPill = Color.Hex("#ffdcd2");

    public Image img_skill = null!;
    public Image img_skillcd = null!;
    public Label text_skillcd = null!;

    /// <summary>Colours a cost on its pill. The red is a dark one, so the pill turns light under it.</summary>
    public static void ColorCost(Label cost, Player player)
    {
        var isShort = player.attr.mp < player.SkillCost();
        cost.Color = isShort ? ShortOfMana : Color.White;
        cost.OutlineColor = isShort ? Color.White : Palette.Outline;
        ((Box)cost.Parent!).Color = isShort ? ShortPill : Palette.DarkWell;
    }

    /// <summary>A dark disc that is wiped away like the hand of a clock.</summary>
    public static Image Cover(float side) =>
        Icon("Texture/Hud/disc", side)
            .Tinted(Palette.Backdrop.Faded(0.68f))
            .Set(cover => cover.FillMode = ImageFill.Radial);

    public void Show(Player player)
    {
        var rounds = player.zhujue.f_skill_cd;
        img_skill.Sprite = player.spr_skill;
        img_skillcd.Active = rounds > 0;
        img_skillcd.FillAmount = (float)rounds / player.SkillMaxCD();
        text_skillcd.Text = $"{rounds}";
    }

    protected override Node Build() =>
        Stack(img_skill = Icon(side), img_skillcd = Cover(side * 0.94f).With(text_skillcd = Text("", side * 0.44f)));
}
