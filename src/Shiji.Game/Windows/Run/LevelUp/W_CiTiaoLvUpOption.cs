/*
 * Draws one row of the mastery table, faded when its points are not yet reached and outlined when
 * they are exactly the points worn.
 */
namespace Shiji.Game;

/// <summary>One number of points in the table of an affix's next mastery.</summary>
public sealed class W_CiTiaoLvUpOption : View
{
    public MasteryGain canvasGroup = new();
    public Box highlight = Highlight(28);

    public void Init(int index, int current_dianshu, M_S_ZhuJueWord word)
    {
        canvasGroup.Show(word, index + 1);
        // With 3 points worn, rows 0 to 2 are opaque and row 2 is outlined. With none worn, no row
        // is outlined.
        canvasGroup.Alpha = index < current_dianshu ? 1 : 0.5f;
        highlight.Active = current_dianshu == index + 1;
    }

    protected override Node Build() =>
        Well(canvasGroup.Spaced(30), highlight.Covering(3).Set(frame => frame.OutlineColor = Palette.Confirm))
            .Pad(20, 16);
}
