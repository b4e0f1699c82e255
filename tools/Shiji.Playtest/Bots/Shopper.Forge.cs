/*
 * Spends ore on one class in a fixed order: weapon levels, then affix rerolls, then improvements
 * of equipment kinds. SpendOre drives it and looks up the next weapon level or improvement again
 * before each purchase, because the last one changes the answer. Each step reaches its page
 * through ForgePage and closes its windows afterwards, so that the next can start from the hub's
 * tabs.
 */
namespace Shiji.Playtest;

public sealed partial class Shopper
{
    /// <summary>
    /// The count outlives a visit: rerolls made on an earlier visit still use up the current weapon
    /// level's three.
    /// </summary>
    private const int RerollsALevel = 3;

    /// <summary>How often it has rerolled since it last strengthened the weapon.</summary>
    private int rerolls;

    private M_G_WeaponLv Weapon => M_G_WeaponLv.Current(zhiye);

    /// <summary>
    /// Null both at the last level and while the class has too few stars for the next one.
    /// </summary>
    private M_G_WeaponLv? NextWeapon =>
        Weapon.Next is { } next && M_Q_JueSeShengWang.Current(zhiye).f_stars >= next.f_tiaojian_zhujuelv ? next : null;

    /// <summary>
    /// Each step of rarity makes a price count 2.5 times less: 200 ore one step up counts as 80 and
    /// beats 100 ore. With no candidate left, MinBy gives null.
    /// </summary>
    private static M_G_ZhuangBei? NextImprovement =>
        ChengJiu.isUnlock(ChengJiu._改良)
            ? M_G_ZhuangBei
                .All.Where(kind => kind.f_unlock && !kind.IsFullyImproved)
                .MinBy(kind => W_GongFang.GetGaiLiangCost(kind) / Math.Pow(2.5, (int)kind.f_rare))
            : null;

    /// <summary>The weapon comes first, then its affixes. An improvement must be cheap or leave the next level paid for.</summary>
    private void SpendOre()
    {
        if (!ChengJiu.isUnlock(ChengJiu._强化))
            return;
        while (NextWeapon is { } level && Sight.CanPay(JuWaiZiYuan.矿石, level.f_cost))
        {
            game.Press(ForgePage(half: 0).btn_qianghua);
            Buy(game.Await<W_GongFang_QiangHua>().btn_qianghua);
            CloseWindows();
            rerolls = 0;
        }
        // Read after the weapon loop, since a new level may bring the first affix.
        var canReroll = ChengJiu.isUnlock(ChengJiu._洗炼) && Weapon.f_qty_citiao > 0;
        for (
            ;
            canReroll && rerolls < RerollsALevel && Sight.CanPay(JuWaiZiYuan.矿石, W_GongFang.GetXiLianCost(zhiye));
            rerolls++
        )
            Reroll();
        // Small prices need only be payable. If the next level costs 800, an improvement for 100
        // passes at once, but one for 101 needs at least 901 ore. This uses Weapon.Next, so ore is
        // also kept for a level that still lacks stars.
        while (NextImprovement is { } kind && CanSpare(W_GongFang.GetGaiLiangCost(kind)))
            Improve(kind);

        // The counter prints ore short, so a sum of two prices is weighed against what it may be at least.
        bool CanSpare(long price) =>
            Weapon.Next is { } next && price > next.f_cost / 8
                ? Sight.HubOre.Least >= price + next.f_cost
                : Sight.CanPay(JuWaiZiYuan.矿石, price);
    }

    private void Reroll()
    {
        game.Press(ForgePage(half: 0).btn_xilian);
        var window = game.Await<W_GongFang_XiLian>();
        Pay(window.btn_xilian);
        var held = M_Q_WeaponWord
            .FindEntities(row => row.f_juese == zhiye && row.f_citiao != null)
            .Sum(row => Worth(row.f_citiao!, row.f_value));
        var drawn = window.list_words.Sum(line => Worth(line.word, line.value));
        // A draw that is only as good as the held affixes is not saved.
        game.Press(drawn > held ? window.btn_save : window.btn_clear);
        CloseWindows();
    }

    /// <summary>
    /// Logarithms make flat and relative power comparable: a flat bonus as large as the hub power
    /// and a relative bonus of 1 both give log 2, about 0.69.
    /// </summary>
    private double Worth(M_G_ZhuangBeiWord kind, int points)
    {
        var value = kind.ValueAt(points, M_G_ZhuJueWord.Of(zhiye, kind).f_lv) ?? 0;
        return kind.f_type switch
        {
            ShuXing.战力加值 => Math.Log(1 + value / M_Q_JueSeShengWang.HubPower(zhiye)),
            ShuXing.战力加成 => Math.Log(1 + value),
            _ => Math.Log(value) * 1.5,
        };
    }

    private void Improve(M_G_ZhuangBei kind)
    {
        var page = ForgePage(half: 1);
        // The list must show the right type before the search, or ScrollTo would run out of turns
        // and throw.
        if (page.current_type != kind.f_type)
            game.Press($"{kind.f_type}");
        game.Press(game.ScrollTo(page.scrollview, cell => cell.zhuangbei == kind));
        Buy(game.Await<W_GongFang_GaiLiang>().btn_gailiang);
        CloseWindows();
    }

    /// <summary>
    /// The half indexes both nodes and toggles: 0 has the weapon's buttons, 1 the improvement list.
    /// The class matters only to half 0.
    /// </summary>
    private W_GongFang ForgePage(int half)
    {
        Open("工坊");
        var page = game.Await<W_GongFang>();
        if (!page.nodes[half].Active)
            game.Press(page.toggles[half]);
        if (half == 0 && page.current_juese != zhiye)
            game.Press(page.juese_cards[(int)zhiye]);
        return page;
    }
}
