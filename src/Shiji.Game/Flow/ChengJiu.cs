// PENDING
namespace Shiji.Game;

/// <summary>
/// Accepts the achievement events of play and does nothing with them: the bodies are empty, so a
/// call reads none of its arguments, records no progress and returns at once. The class holds no
/// state, and the calls may come in any order. Both UseCanHun overloads, with an amount and
/// without, behave alike.
/// </summary>
public static class ChengJiu
{
    public static void KillMonster(Player player, Monster monster) { }

    public static void KillInLianZhan() { }

    public static void ClearStage(Player player) { }

    public static void UseSkill(Player player) { }

    public static void ShanJi(Player player) { }

    public static void ShanBi(Player player) { }

    public static void GetHuDun(Player player) { }

    public static void LevelUp(Player player) { }

    public static void UseHP(Player player) { }

    public static void CheckAttr(Player player) { }

    public static void FanShangKill(Player player) { }

    public static void GetZhuangBei(Player player) { }

    public static void UseBaoXiang(Player player) { }

    public static void UseMP(Player player, int qty) { }

    public static void UseShuaXin(Player player, int qty) { }

    public static void GetCanHun(Player player, M_S_CanHun canhun) { }

    public static void GetCoin(Player player, long gold) { }

    public static void UseCanHun(string type, Player player) { }

    public static void UseCanHun(string type, Player player, long qty) { }
}
