namespace Shiji.Playtest;

/// <summary>What the player has, and what he can still be paid for, as the running game holds it at one moment.</summary>
/// <param name="Run">Names the run in progress; empty in the hub.</param>
/// <param name="Claims">Changes whenever something that pays in the hub is used up.</param>
/// <param name="Loot">Changes with the hero's pieces, masteries and souls.</param>
/// <param name="Sources">Changes whenever something that gives loot is used up.</param>
/// <param name="InLesson">A tutorial may top the wallet up, which is harmless twice.</param>
public sealed record Ledger(string Run, long Gold, long Ore, string Claims, string Loot, string Sources, bool InLesson)
{
    public static Ledger Now()
    {
        var (hero, option) = (M_S_ZhuJue.FindEntity(null), M_Q_Option.Only);
        return new(
            hero?.f_name ?? "",
            ZiYuan.Qty(JuWaiZiYuan.金币),
            ZiYuan.Qty(JuWaiZiYuan.矿石),
            $"achievements {M_Q_ChengJiu.Count(row => row.f_is_get)}, idle {M_S_GuaJi.Only.f_guajia_time}, "
                + $"ads {string.Concat(M_G_Ads.All.Select(slot => $"{slot.f_value}{slot.f_day}"))}, "
                + $"stamina {option.f_tili} {option.f_tili_time}, packs {option.f_get_libao} {M_Q_LiBao.Only.f_day}, talents {option.f_tianfu_cost}",
            $"pieces {string.Join(' ', M_S_ZhuangBei.All.Where(item => !item.f_is_temp).Select(item => $"{item.f_name}+{item.f_gailiang}/{item.f_gailiang_max}"))}, "
                + $"masteries {M_S_ZhuJueWord.All.Sum(word => word.f_lv)}, souls {M_S_CanHun.Count(soul => soul.f_unlock)}",
            $"floor {hero?.f_stage}, level {hero?.f_lv} {hero?.f_lvups?.Count} {hero?.f_lvup_hooked}, soul {hero?.f_canhun_pending}, "
                + $"chests {M_S_BaoXiang.Count(chest => !chest.f_is_open)}, monsters {M_S_GuaiWu.Count(monster => !monster.f_is_dead)}",
            GameManager.instance.tutor.current != null
        );
    }
}
