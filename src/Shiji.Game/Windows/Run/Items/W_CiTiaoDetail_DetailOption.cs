namespace Shiji.Game;

/// <summary>A line of an affix's table in a run, dimmed while the hero lacks its points.</summary>
public sealed class W_CiTiaoDetail_DetailOption : AffixTableLine
{
    public void Init(int index, int current_dianshu, M_S_ZhuJueWord word)
    {
        Node.Alpha = index < current_dianshu ? 1 : 0.5f;
        obj_highlight.Active = current_dianshu == index + 1;
        Show(word.f_word, index + 1, word.f_lv);
    }
}
