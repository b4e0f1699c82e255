/*
 * Resolves a base affix's f_citiao to the affix row that new items receive.
 */
namespace Shiji.Game;

public sealed partial class M_G_ZhuangBeiDetail
{
    public M_G_ZhuangBeiWord Word => M_G_ZhuangBeiWord.Named(f_citiao);
}
