/*
 * Holds the floor's soul objects in one static list and passes game events to them in list order.
 * Init must fill the list first; while it is empty, events do nothing and sums return their
 * starting value. Shield, box and reward queries add up the answers of all souls, while the skill
 * level and the archer and mage check ask a single soul by name.
 */
namespace Shiji.Game;

public abstract partial class CanHunCommon
{
    /// <summary>The current floor's souls, in the order of the design table.</summary>
    public static List<CanHunCommon> list_class { get; private set; } = [];

    public static void Reset()
    {
        list_class = [];
        CH_ShengMing02.ForgetCount();
    }

    public static void Init(Player player)
    {
        list_class = [];
        // A soul's levels share one object, so only the level 1 design rows are used.
        foreach (var kind in M_G_CanHun.FindEntities(kind => kind.f_lv == 1))
        {
            var soul = ExtensionMethods.GetInstance<CanHunCommon>(kind.f_iclass)!;
            // This looks up the run's rows for the soul's levels, so they must exist by now.
            soul.init(player);
            list_class.Add(soul);
        }
    }

    /// <summary>The run's row for one soul level, by its design name such as "生机Ⅰ".</summary>
    public static M_S_CanHun? FindLevel(string name) => M_S_CanHun.FindEntity(level => level.f_canhun.f_name == name);

    /// <summary>
    /// Gives 0 both for an unknown name and for a soul with no level learned.
    /// </summary>
    public static int GetSkillLv(string skill_name) => Find(skill_name)?.CurrentLv() ?? 0;

    private static CanHunCommon? Find(string skillName) => list_class.Find(soul => soul._SkillName == skillName);

    /// <summary>
    /// List.ForEach throws if its list is changed meanwhile, so a handler must not add or remove
    /// souls.
    /// </summary>
    public static void OnGetCanHun(M_S_CanHun canhun) => list_class.ForEach(soul => soul.onGetCanHun(canhun));

    public static void OnKillMonster(Monster enemy) => list_class.ForEach(soul => soul.onKillMonster(enemy));

    public static void OnUseHp() => list_class.ForEach(soul => soul.onUseHp());

    public static void OnUseHpRecover() => list_class.ForEach(soul => soul.onUseHpRecover());

    public static void OnRecover() => list_class.ForEach(soul => soul.onRecover());

    public static void OnFanShang(FanShangInfo info) => list_class.ForEach(soul => soul.onFanShang(info));

    public static void OnRoundFinish() => list_class.ForEach(soul => soul.onRoundFinish());

    public static void OnShuaXin() => list_class.ForEach(soul => soul.onShuaXin());

    public static void OnUseMp() => list_class.ForEach(soul => soul.onUseMp());

    public static void OnUseSkill() => list_class.ForEach(soul => soul.onUseSkill());

    public static void OnLevelUp() => list_class.ForEach(soul => soul.onLevelUp());

    public static void OnGetGold(int value) => list_class.ForEach(soul => soul.onGetGold(value));

    public static void OnEnterStage() => list_class.ForEach(soul => soul.onEnterStage());

    public static void OnExitStage() => list_class.ForEach(soul => soul.onExitStage());

    public static void OnShanBi(long dmg) => list_class.ForEach(soul => soul.onShanBi(dmg));

    public static void OnBeginHit(Monster enemy) => list_class.ForEach(soul => soul.onBeginHit(enemy));

    public static void OnShanJi() => list_class.ForEach(soul => soul.onShanJi());

    public static long OnGetHuDun() => list_class.Aggregate(0L, (sum, soul) => Num.Add(sum, soul.onGetHuDun()));

    /// <summary>
    /// Starts at 1, so souls answering 0.2 and 0.3 give a multiplier of 1.5.
    /// </summary>
    public static float OnGetMuXiang() => list_class.Aggregate(1f, (sum, soul) => sum + soul.onGetMuXiang());

    public static int OnShowReward() => list_class.Sum(soul => soul.onShowReward());

    /// <summary>
    /// Without that soul in the list, archers and mages may act.
    /// </summary>
    public static bool CanSheFaAttack() => Find(CH_GongSu04.SkillName)?.canSheFaAttack() ?? true;
}
