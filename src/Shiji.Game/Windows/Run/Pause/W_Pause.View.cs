/*
 * Builds the pause menu and the question about giving up as two dialogs stacked in one window,
 * with one shown at a time. Build keeps the changing controls in fields; Init then switches them
 * to suit a tutorial, a normal run or an endless one. ShowHero fills in the portrait and the
 * texts, and comes after that because it picks its note by which button is active.
 */
namespace Shiji.Game;

public sealed partial class W_Pause
{
    public Toggle toggle_skill = null!;
    public Button btn_lost = null!;
    public Button btn_finish = null!;
    public Button btn_tutor = null!;
    public Element node_confirm = null!;

    private Element node_menu = null!;
    private Element node_skill = null!;
    private Image img_touxiang = null!;
    private Image img_skill = null!;
    private Image img_fallen = null!;
    private Label text_place = null!;
    private Label text_note = null!;

    /// <summary>
    /// The question starts hidden, and Ask swaps it with the menu.
    /// </summary>
    protected override Node Build() => Stack(node_menu = Menu(), node_confirm = Confirmation().Hidden()).Covering();

    /// <summary>
    /// Makes all the ways out at once. Init leaves one of the first three buttons active, so the
    /// player sees that one and the button to go on.
    /// </summary>
    private Element Menu() =>
        Dialog(
            "暂停",
            Close,
            Row(
                    img_touxiang = Icon(150),
                    Column(text_place = Ink("", Sizes.Large), text_note = Ink("", 32).Colored(Palette.FadedInk))
                        .Spaced(4)
                        .Aligned(Side.Left)
                        .FillWidth()
                )
                .Spaced(28)
                .FillWidth(),
            Well(
                new SoundSwitches(OnToggleBGM, OnToggleSE).Make(),
                node_skill = Column(
                        Divider(),
                        toggle_skill = Switch(OnToggleSkill, img_skill = Icon(64), Ink("施放技能前确认", Sizes.Large))
                    )
                    .Spaced(12)
                    .FillWidth()
            ),
            ButtonRow(
                btn_lost = Button("放弃挑战", Tone.Danger, Lost),
                btn_finish = Button("结束挑战", Tone.Confirm, Finish),
                btn_tutor = Button("跳过教程", Tone.Info, TutorFinish),
                Button("继续游戏", Tone.Go, Close)
            )
        );

    /// <summary>
    /// One answer returns to the menu through Ask; the other ends the run through Finish.
    /// </summary>
    private Element Confirmation() =>
        Dialog(
            Ribbon("放弃挑战？", GreyRibbon),
            Panel(
                img_fallen = Picture().Sized(400, 360),
                Ink("本次挑战将按失败结算。", Sizes.Large),
                Ink("金币全部带回，另得少量矿石和体力。").Colored(Palette.FadedInk),
                // A double tap on giving up lands on the harmless answer.
                ButtonRow(Button("再想想", Tone.Go, ConfirmNo), Button("确认放弃", Tone.Danger, ConfirmYes))
            ),
            null
        );

    private void ShowHero()
    {
        var hero = player.zhujue;
        (img_touxiang.Sprite, img_skill.Sprite) = (player.spr_touxiang, player.spr_skill);
        img_fallen.Sprite = player.spr_die;
        // A hero without a chapter is in the tutorial. f_stage counts from zero, so 4 is shown as
        // floor 5.
        text_place.Text = hero.f_fuben is { } chapter ? $"{chapter.FullName} · 第 {hero.f_stage + 1} 层" : "新手教程";
        // Relies on the button states that Init has just set: tutorial first, then an endless run,
        // and otherwise a normal run.
        text_note.Text =
            btn_tutor.Active ? "玩法随时可以在“？”里查看。"
            : btn_finish.Active ? "现在结束，按胜利结算。"
            : "进度已自动保存，随时可以离开。";
    }
}
