/*
 * Keeps the list of equipped artifacts and passes game events on to them. GetList builds list_sq
 * from the artifact slots and must run again after the slots or the hero change, since the On...
 * methods walk only the list it left behind. They call the hooks in slot order without checking
 * CanHunGet, so a hook whose effect depends on it has to ask for itself, as SQ_FaShi11 does.
 */
namespace Shiji.Game;

public abstract partial class SQ_Common
{
    /// <summary>One object an artifact name, kept across floors and runs and rebound to each hero.</summary>
    private static readonly Dictionary<string, SQ_Common> dic_sq = [];

    /// <summary>The equipped artifacts in slot order.</summary>
    public static List<SQ_Common> list_sq { get; private set; } = [];

    public static void Reset()
    {
        // Dropping the cached objects also drops whatever state they hold; the next GetList
        // creates new ones.
        dic_sq.Clear();
        list_sq = [];
    }

    public static List<SQ_Common> GetList(Player player)
    {
        // A new list, not a cleared one: List.ForEach throws when its list is changed underway, so
        // a rebuild during an event leaves that walk on the old list.
        list_sq = [];
        // Empty slots and those marked temporary are left out, so their artifacts receive no
        // events.
        var slots = M_S_ShenQi.FindEntities(slot => slot.f_shenqi != null && !slot.f_is_temp);
        foreach (var slot in slots.OrderBy(slot => slot.f_index))
        {
            var kind = slot.f_shenqi!;
            // The cache key is f_name, while f_iclass names the class to create, so an artifact is
            // instantiated only on its first appearance after a Reset.
            if (!dic_sq.TryGetValue(kind.f_name, out var artifact))
                dic_sq[kind.f_name] = artifact = ExtensionMethods.GetInstance<SQ_Common>(kind.f_iclass)!;
            artifact.player = player;
            artifact.shenQi = slot;
            list_sq.Add(artifact);
        }
        return list_sq;
    }

    /// <summary>
    /// Matches f_name, not the display name that GuanLian returns. False when the artifact is not
    /// equipped or its CanHunGet refuses.
    /// </summary>
    public static bool ShenQiActive(string shenqi_name) =>
        list_sq.Exists(artifact => artifact.Kind.f_name == shenqi_name && artifact.CanHunGet());

    /// <summary>The display names of the equipped artifacts that need this soul level.</summary>
    public static List<string> GuanLian(M_G_CanHun canhun) =>
        [
            .. list_sq
                .Select(artifact => artifact.Kind)
                .Where(kind => kind.f_qianzhi.Contains(canhun.f_name))
                .Select(kind => kind.f_showname),
        ];

    public static void OnNewGame() => list_sq.ForEach(artifact => artifact.onNewGame());

    /// <summary>An artifact that the soul awakes is marked now, with the soul, and not when it is next asked.</summary>
    public static void OnGetCanHun(M_S_CanHun canHun) =>
        list_sq.ForEach(artifact =>
        {
            artifact.CanHunGet();
            artifact.onGetCanHun(canHun);
        });

    public static void OnEnterStage() => list_sq.ForEach(artifact => artifact.onEnterStage());

    public static void OnEnterStageFinish() => list_sq.ForEach(artifact => artifact.onEnterStageFinish());

    public static void OnExitStage() => list_sq.ForEach(artifact => artifact.onExitStage());

    public static void OnExitStageBefore() => list_sq.ForEach(artifact => artifact.onExitStageBefore());

    public static void OnFanShang(FanShangInfo info) => list_sq.ForEach(artifact => artifact.onFanShang(info));

    public static void OnUseSkill() => list_sq.ForEach(artifact => artifact.onUseSkill());

    public static void OnUseMuXiang() => list_sq.ForEach(artifact => artifact.onUseMuXiang());

    public static void OnUseDice(int qty) => list_sq.ForEach(artifact => artifact.onUseDice(qty));

    public static void OnKillMonster(Monster enemy) => list_sq.ForEach(artifact => artifact.onKillMonster(enemy));

    public static void OnShanJi() => list_sq.ForEach(artifact => artifact.onShanJi());

    public static void OnShanBi(Monster enemy, long dmg) => list_sq.ForEach(artifact => artifact.onShanBi(enemy, dmg));

    public static void OnUseHp() => list_sq.ForEach(artifact => artifact.onUseHp());

    public static void OnLevelUp() => list_sq.ForEach(artifact => artifact.onLevelUp());

    public static void OnAddMp() => list_sq.ForEach(artifact => artifact.onAddMp());

    /// <summary>
    /// Each artifact sees the total left by those before it and returns an amount to add, so slot
    /// order can matter. With SQ_FaShi6 alone and active, 2 becomes 3, while 1 stays 1 because it
    /// is not above 1. With no artifacts the value comes back unchanged.
    /// </summary>
    public static float OnGetMuXiang(float precent) =>
        list_sq.Aggregate(precent, (running, artifact) => running + artifact.onGetMuXiang(running));
}
