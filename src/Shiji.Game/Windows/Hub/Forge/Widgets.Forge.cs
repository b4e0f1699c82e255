/*
 * Supplies the forge's price text, star requirement and improvement pips. ShowForSale picks a
 * picture by position: with f_gailiang 2 and ImprovementSlots 3, pips 0 and 1 are the kind's own,
 * pip 2 is bought and the rest are for sale.
 */
namespace Shiji.Game;

public static partial class Widgets
{
    /// <summary>
    /// These three paths serve both ShowForSale and PipLegend, so a changed picture stays in step
    /// with its legend.
    /// </summary>
    private const string BasePip = "Texture/Theme/pip_full";
    private const string BoughtPip = "Texture/Forge/pip_bought";
    private const string BuyablePip = "Texture/Forge/pip_buyable";

    public static string OreText(long amount) => "<sprite name=icon_kuang> " + amount.ToShowNumber();

    public static string StarsNeeded(M_G_WeaponLv level) => $"需将角色升至 {level.f_tiaojian_zhujuelv} 星";

    /// <summary>A kind's own improvement slots, then the bought ones, then those still for sale.</summary>
    public static void ShowForSale(this Pips pips, M_G_ZhuangBei kind) =>
        pips.Show(
            kind.ImprovementSlots,
            kind.f_gailiang + M_G_ZhuangBei.MaxBoughtSlots,
            i =>
                i < kind.f_gailiang ? BasePip
                : i < kind.ImprovementSlots ? BoughtPip
                : BuyablePip
        );

    public static Element PipLegend()
    {
        return Row(Entry(BasePip, "自带改良点"), Entry(BoughtPip, "已增加"), Entry(BuyablePip, "可增加")).Spaced(40);

        static Element Entry(string pip, string meaning) =>
            Row(Icon(pip, 34), Text(meaning, Sizes.Small).Colored(Palette.Muted)).Spaced(8);
    }
}
