namespace Shiji.Game;

public sealed partial class M_S_ZhuJueWord
{
    public bool CanRise => f_lv < M_G_ZhuangBeiWord.MaxMastery;

    public static M_S_ZhuJueWord? Find(M_G_ZhuangBeiWord word) => FindEntity(row => row.f_word == word);

    /// <summary>The hero's mastery of an affix; 1 for the kinds that have none.</summary>
    public static int MasteryOf(M_G_ZhuangBeiWord word) => Find(word)?.f_lv ?? 1;

    /// <summary>Gives the run a row, at the class's starting mastery, for every basic affix that has none yet.</summary>
    public static void CreateMissing(JueSeZhiYe zhiye)
    {
        foreach (var word in M_G_ZhuangBeiWord.FindEntities(word => word.f_is_basic && Find(word) == null))
        {
            var row = DB.NewRow<M_S_ZhuJueWord>();
            row.f_word = word;
            row.f_lv = M_G_ZhuJueWord.Of(zhiye, word).f_lv;
        }
    }
}
