/*
 * Shows one chapter as a tappable card whose lock, check and highlight follow the player's
 * progress. Build creates the controls and Init fills them for one difficulty and class, so Init
 * needs a card that has been built. A tap passes the chapter to the shared static action only if
 * the last Init found it open; otherwise it shows a notice.
 */
namespace Shiji.Game;

/// <summary>One of a difficulty's four chapters.</summary>
/// <param name="index">The chapter's number within the difficulty, from 1.</param>
public sealed class W_EnterStage_Option(int index) : View
{
    /// <summary>
    /// One handler serves all the cards, so assigning it replaces the previous one. While it is
    /// null, tapping an open chapter only plays the click.
    /// </summary>
    public static Action<M_Q_FuBen>? action;

    public Image img_back = null!;
    public Label text_gold = null!;
    public Label text_best = null!;
    public Label text_unlock = null!;
    public M_Q_FuBen fuben = null!;
    public bool isunlock;

    private Element closedMark = null!;
    private Element clearedMark = null!;
    private Element nextMark = null!;

    public void Init(NanDu nandu, JueSeZhiYe juese)
    {
        fuben = M_Q_FuBen.Of(nandu, index);
        isunlock = fuben.IsOpen(juese);
        text_gold.Text =
            $"<size=55><sprite name=icon_gold2></size> = <sprite name=icon_gold>x{fuben.f_clear_goldpercent:0.#}";
        text_unlock.Text = fuben.f_unlock;
        // A locked chapter, or one without a best floor above zero, gets an empty text, and the
        // next line hides the pill around the label by testing for that.
        text_best.Text = isunlock && fuben.BestFloor(juese) is > 0 and var best ? $"最高记录：{best}层" : "";
        text_best.Parent!.Active = text_best.Text != "";
        img_back.Grey = closedMark.Active = !isunlock;
        clearedMark.Active = fuben.IsCleared(juese);
        // Neither a locked nor a cleared chapter is highlighted, only one that is open and still
        // to be beaten.
        nextMark.Active = isunlock && !fuben.IsCleared(juese);
    }

    public void OnClick()
    {
        SE.click.Play();
        if (isunlock)
            action?.Invoke(fuben);
        else
            GameResult.Show("请先通关前面的章节", ResultType.NORMAL);
    }

    /// <summary>
    /// The highlight's alpha swings between 0.5 and 1, as 0.75 plus or minus 0.25, about once every
    /// 1.6 seconds.
    /// </summary>
    protected override Node Build() =>
        TapArea(
                OnClick,
                img_back = Picture(ChapterLook.Picture(index)).Fill(),
                closedMark = Plate(
                        Palette.Backdrop.Faded(0.5f),
                        Icon("Texture/Ui/lock", 110),
                        Pill(text_unlock = Text(size: 28)).Pad(12, 4)
                    )
                    .Covering()
                    .Pad(0),
                Heading(M_Q_FuBen.TitleOf(index), 50).Pinned(Side.TopLeft, 28, -16),
                clearedMark = Icon("Texture/Ui/check", 76).Pinned(Side.TopRight, -18, -16),
                Column(Pill(text_best = Text(size: 28)).Pad(18, 2), Pill(text_gold = Text()).Pad(22, 0))
                    .Spaced(6)
                    .Pinned(Side.Bottom, y: 20),
                nextMark = Highlight(34)
                    .Animated((frame, seconds) => frame.Alpha = 0.75f + 0.25f * MathF.Sin(4 * seconds))
            )
            .Sized(ChapterLook.Size.X, ChapterLook.Size.Y)
            .Having(new Tutor_Pos($"章节{index}"));
}
