/*
 * Takes achievement rows from progress to reached to claimed. Up and Check both run Advance, which
 * raises the matching rows and marks those that hit their target. LingQu is a separate, later step
 * that marks a row claimed and pays it, through OpenFeature when the reward is a feature. The
 * state lives in the table rows, not in this class.
 */
namespace Shiji.Game;

/// <summary>Achievements: their progress, their rewards and the features they open. It never saves.</summary>
public static partial class ChengJiu
{
    /// <summary>
    /// Feature names, compared with f_reward_param. Of these constants only _角色 does more when
    /// claimed; the others take effect through isUnlock alone.
    /// </summary>
    public const string _角色 = "角色";
    public const string _神器 = "神器";
    public const string _天赋 = "天赋";
    public const string _强化 = "强化";
    public const string _洗炼 = "洗炼";
    public const string _改良 = "改良";

    /// <summary>The reward type that opens a feature.</summary>
    public const string FeatureReward = "功能";

    /// <summary>Adds to every level of the chain that is not reached yet.</summary>
    public static void Up(string type, long value = 1) => Advance(type, value, Num.Add);

    /// <summary>Records a best value.</summary>
    public static void Check(string type, long value) => Advance(type, value, Math.Max);

    /// <summary>
    /// A row that is reached but unclaimed, or no row at all, leaves the feature closed.
    /// </summary>
    public static bool isUnlock(string type) =>
        M_Q_ChengJiu.FindEntity(row => row.f_reward_type == FeatureReward && row.f_reward_param == type)
            is { f_is_get: true };

    /// <summary>Claims an achievement and pays its reward.</summary>
    public static void LingQu(M_Q_ChengJiu chengjiu)
    {
        chengjiu.f_is_get = true;
        var name = chengjiu.f_reward_param;
        switch (chengjiu.f_reward_type)
        {
            case "金币":
                ZiYuan.Add(JuWaiZiYuan.金币, chengjiu.f_reward_value);
                break;
            case "水晶":
                // The reward type 水晶 is paid in the 矿石 currency.
                ZiYuan.Add(JuWaiZiYuan.矿石, chengjiu.f_reward_value);
                break;
            case "套装":
                M_G_ZhuangBei.FindEntities(kind => kind.f_set == name).ForEach(kind => kind.f_unlock = true);
                break;
            case "神器":
                M_G_ShenQi.FindNamed(name)?.f_unlock = true;
                break;
            case FeatureReward:
                OpenFeature(name);
                break;
        }
    }

    private static void OpenFeature(string feature)
    {
        var option = M_Q_Option.Only;
        switch (feature)
        {
            case _角色:
                M_S_GuaJi.Only.f_guajia_time = Util.Ticks;
                break;
            case "神器槽位":
                UnlockTalents(M_Q_JueSeTianFu.ArtifactSlotType);
                break;
            case "更多天赋":
                // The gold talent goes by two names.
                UnlockTalents("金币加成", "额外金币", "经验加成", "生命值");
                break;
            case "连斩上限1":
                // The larger cap wins, so claiming this after 连斩上限2 keeps 19.
                option.f_max_lianzhan = Math.Max(option.f_max_lianzhan, 9);
                break;
            case "连斩上限2":
                option.f_max_lianzhan = Math.Max(option.f_max_lianzhan, 19);
                break;
            case "无尽模式":
                option.f_wujinmoshi = true;
                break;
            case "真无尽模式":
                option.f_zhenwujinmoshi = true;
                break;
        }
    }

    /// <summary>
    /// Opens all levels of these talents; f_ison, the bought mark, is not touched.
    /// </summary>
    private static void UnlockTalents(params string[] types) =>
        M_Q_JueSeTianFu.FindEntities(row => types.Contains(row.f_type)).ForEach(row => row.f_unlock = true);

    private static void Advance(string type, long value, Func<long, long, long> combine)
    {
        foreach (var row in M_Q_ChengJiu.FindEntities(row => !row.f_is_clear && row.f_type == type))
        {
            // Capped at the target: 7 of 10 plus 5 gives 10 and clears the row, while Check with 5
            // leaves 7. Unreached levels of a chain advance together, so targets of 10 and 50 fill
            // side by side.
            row.f_current_value = Math.Min(combine(row.f_current_value, value), row.f_max_value);
            if (row.f_current_value < row.f_max_value)
                continue;
            row.f_is_clear = true;
            JuWaiManager.CheckChengJiu();
        }
    }
}
