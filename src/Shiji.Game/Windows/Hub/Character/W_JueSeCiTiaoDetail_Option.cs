namespace Shiji.Game;

/// <summary>A line of an affix's table at a class's starting mastery.</summary>
public sealed class W_JueSeCiTiaoDetail_Option : AffixTableLine
{
    public void Init(int index, M_G_ZhuJueWord word) => Show(word.Kind, index + 1, word.f_lv);
}
