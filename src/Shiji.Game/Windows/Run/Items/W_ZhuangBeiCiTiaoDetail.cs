/*
 * Lists the affixes of a single item and unfolds the first one at once, or shows a note when there
 * are none.
 */
namespace Shiji.Game;

/// <summary>The affixes of one item, point by point.</summary>
public sealed class W_ZhuangBeiCiTiaoDetail : AffixListWindow
{
    private Element list = null!;

    public void Init(M_S_ZhuangBei zhuangbei)
    {
        W_CiTiaoDetail_Option1.action = ClickOption;
        // The list pattern matches one row or more and takes the first, which is opened as if
        // clicked; an empty list falls through to the note, where the hint has nothing to refer
        // to.
        if (ListAffixes(item => item == zhuangbei, list) is [var first, ..])
        {
            ClickOption(first);
            return;
        }
        list.Add(Well(Ink("这件装备没有词条")));
        text_hint.Active = false;
    }

    public void ClickOption(W_CiTiaoDetail_Option1 option1) => Unfold(option1);

    protected override Node Build() => ListDialog("词条信息", list = Column().Spaced(10).FillWidth());
}
