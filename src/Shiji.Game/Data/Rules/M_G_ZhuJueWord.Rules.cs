/*
 * Ties a class's row for an affix to the shared affix row, matching by name in both directions.
 */
namespace Shiji.Game;

public sealed partial class M_G_ZhuJueWord
{
    public M_G_ZhuangBeiWord Kind => M_G_ZhuangBeiWord.Require(kind => kind.f_name == f_word);

    public static M_G_ZhuJueWord Of(JueSeZhiYe zhiye, M_G_ZhuangBeiWord word) =>
        Require(row => row.f_juese == zhiye && row.f_word == word.f_name);
}
