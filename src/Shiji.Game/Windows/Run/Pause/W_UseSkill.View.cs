/*
 * Lays out the skill window: the skill dial, a description with cooldown and cost, the cast button
 * and a check box. The labels and the button are made here and filled by Init, so Build has to
 * come first. Ticking the box means not showing the window again, so its handler stores the
 * opposite value.
 */
namespace Shiji.Game;

public sealed partial class W_UseSkill
{
    public readonly SkillDial skill = new(240);

    public Label text_title = null!;
    public Label text_desc = null!;
    public Label text_cd = null!;
    public Label text_cost = null!;
    public Button btn_use = null!;

    protected override Node Build() =>
        Dialog(
            Ribbon(text_title = Heading("", Sizes.Title)),
            Panel(
                Showcase(Stack(skill.Make())),
                Well(
                        text_desc = Paragraph("", 36),
                        Divider(),
                        Row(text_cd = Ink(), Spacer(), Pill(text_cost = Text("", 38))).FillWidth()
                    )
                    .Spaced(18)
                    .Pad(32, 26),
                (btn_use = Button("施放", Tone.Go, Use)).Wide(400).Having(new Tutor_Pos("使用技能")),
                Check(Ink("不再弹出，点击技能直接施放", 32), OnToggleBuZaiTanChu)
            ),
            Exit
        );
}
