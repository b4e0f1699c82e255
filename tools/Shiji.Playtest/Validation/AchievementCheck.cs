/*
 * Checks the achievement table from three sides. Each progress key must have a chain of levels,
 * each row must have a known key, a fitting text and a valid reward, and each locked set, artifact
 * or feature must be the reward of some row. The keys are the fixed list here plus the names of
 * the artifacts, and Features ties some features to the key they must be won with. Failures go to
 * the shared Findings, and the checks carry on past them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Shiji.Playtest;

/// <summary>Every achievement can be reached, pays something real, and together they unlock everything.</summary>
public sealed class AchievementCheck : IContentCheck
{
    /// <summary>The progress keys that the game raises, besides the names of the artifacts.</summary>
    private static readonly string[] Keys = """
        普通怪 射手怪 法师怪 盾卫怪 BOSS怪 连斩 添加改良点
        战士战力 战士等级 战士升星 战士通关 战士武器强化 战士武器洗练
        法师战力 法师等级 法师升星 法师通关 法师武器强化 法师武器洗练
        普通1 普通2 普通3 普通4 困难1 困难2 困难4 噩梦1 噩梦3 噩梦4 地狱2 地狱4
        奥利恩 阿比斯 玛丽娜 卡修斯 泽弗 弗莉嘉 埃尔登 阿斯特拉 提丰 迪瓦因 伊格尼斯 塞拉菲尔 萨尔戈 薇拉 费尼克斯 萨伏那 卡西尔
        芬里斯 摩洛克 阿尔贝里希 弗洛斯特 西尔凡 维克丝 布莱克 博雷亚斯 加尔 塞萨 赫尔墨 零 艾尔德 瑞文 泰坦 温特
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Each feature, with the key that its lock message tells the player to reach, if it has one.</summary>
    private static readonly Dictionary<string, string?> Features = new()
    {
        ["角色"] = "普通1",
        ["神器"] = "普通2",
        ["天赋"] = "普通3",
        ["强化"] = "普通4",
        ["洗炼"] = "困难2",
        ["改良"] = "噩梦4",
        ["神器槽位"] = null,
        ["更多天赋"] = null,
        ["连斩上限1"] = null,
        ["连斩上限2"] = null,
        ["无尽模式"] = null,
        ["真无尽模式"] = null,
    };

    public void Run(Findings found)
    {
        found.HasRows<M_Q_ChengJiu>("不屈石心");
        // Artifact names count as keys, so a new artifact row also needs an achievement chain of
        // its own.
        var keys = Keys.Concat(M_G_ShenQi.All.Select(artifact => artifact.f_name)).ToList();
        foreach (var key in keys)
            CheckChain(found, key);
        foreach (var row in M_Q_ChengJiu.All)
        {
            found.Cell(row, row.f_type, keys.Contains, "a key that the game raises");
            found.Filled(row, row.f_desc);
            found.Filled(row, row.f_reward_desc);
            // The text is compared only when the target is valid, so a target of 0 gives one
            // finding and not two.
            if (found.Positive(row, row.f_max_value))
                CheckTarget(found, row);
            CheckReward(found, row);
        }
        CheckAllUnlocks(found);
    }

    private static void CheckChain(Findings found, string key)
    {
        // Ladder returns all the rows in level order even after it has reported a gap, so the
        // checks below still run. With no rows, only the missing chain is reported, as the loops
        // have nothing to visit.
        var chain = found.Ladder(M_Q_ChengJiu.FindEntities(row => row.f_type == key), row => row.f_lv);
        found.Expect<M_Q_ChengJiu>(chain.Count > 0, "type", $"a chain for {key}");
        foreach (var row in chain)
        {
            // Only the lowest level starts out shown: true is required for the first row and false
            // for the rest.
            found.OneOf(row, row.f_is_show, [row == chain[0]]);
            found.Expect(
                !row.f_auto_get || chain.Count == 1,
                row,
                "auto_get",
                "false in a chain: it would not move the shown mark"
            );
        }
        // Zip pairs neighbours: levels 1, 2, 3 give (1, 2) and (2, 3). Equal targets fail too, and
        // the finding lands on the higher level.
        foreach (var (row, next) in chain.Zip(chain.Skip(1)))
            found.Expect(next.f_max_value > row.f_max_value, next, "max_value", "more than the level before");
    }

    /// <summary>A rebalanced target must not leave its old text behind.</summary>
    private static void CheckTarget(Findings found, M_Q_ChengJiu row)
    {
        if (row.f_type.EndsWith("通关"))
        {
            // For these keys the target is the difficulty's number plus one, so a target of 1
            // stands for the NanDu member with value 0.
            var difficulty = $"「{(NanDu)(row.f_max_value - 1)}」";
            found.Cell(row, row.f_desc, text => text.Contains(difficulty), $"a text that names {difficulty}");
        }
        else if (row.f_max_value > 1)
        {
            // Any number in the text may match, but only as a whole: 2.5万 is read as 2.5 × 10,000
            // = 25,000, while 25000 does not satisfy a target of 2500. A target of 1 never gets
            // here and needs no number in its text.
            found.Cell(row, row.f_desc, text => States(text, row.f_max_value), $"a text that states {row.f_max_value}");
        }
    }

    /// <summary>The text holds the number, as 25000, 25,000 or 2.5万.</summary>
    private static bool States(string text, long number) =>
        Regex
            .Matches(text.Replace(",", ""), @"(\d+(?:\.\d+)?)([万亿]?)")
            .Any(match =>
                decimal.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
                    * match.Groups[2].Value switch
                    {
                        "万" => 10_000,
                        "亿" => 100_000_000,
                        _ => 1,
                    }
                == number
            );

    private static void CheckReward(Findings found, M_Q_ChengJiu row)
    {
        // An unknown type is reported here and then matches no case below, so it gives a single
        // finding.
        found.OneOf(row, row.f_reward_type, ["金币", "水晶", "套装", "神器", "功能"]);
        switch (row.f_reward_type)
        {
            case "金币" or "水晶":
                found.Positive(row, row.f_reward_value);
                found.Cell(
                    row,
                    row.f_reward_desc,
                    text => States(text, row.f_reward_value),
                    $"a text that states {row.f_reward_value}"
                );
                break;
            case "套装":
                // The empty name is refused explicitly because weapons carry an empty set and
                // would otherwise match it.
                found.Cell(
                    row,
                    row.f_reward_param,
                    set => set != "" && M_G_ZhuangBei.All.Any(kind => kind.f_set == set),
                    "a set of G_ZhuangBei"
                );
                break;
            case "神器":
                found.Names<M_G_ShenQi>(row, row.f_reward_param);
                break;
            case "功能":
                // CheckChain allows auto_get only in a chain of one row, so the two rules together
                // keep features out of longer chains.
                found.Expect(row.f_auto_get, row, "auto_get", "true: a win unlocks its feature at once");
                // The lookup runs only after OneOf has confirmed the name, since an unknown key
                // would throw. 角色 must be won with 普通1, while a feature with a null key, such as
                // 无尽模式, may hang on any achievement.
                if (found.OneOf(row, row.f_reward_param, Features.Keys) && Features[row.f_reward_param] is { } key)
                    found.OneOf(row, row.f_type, [key]);
                break;
        }
    }

    private static void CheckAllUnlocks(Findings found)
    {
        // Type and name are kept together, so a set and an artifact of the same name can't stand
        // in for each other.
        var rewards = M_Q_ChengJiu.All.Select(row => (row.f_reward_type, row.f_reward_param)).ToHashSet();
        // A feature needs exactly one achievement. For the sets and artifacts below, one is enough
        // and more are accepted.
        found.OneRowEach(
            Features.Keys.Select(feature => ("功能", feature)),
            (M_Q_ChengJiu row) => (row.f_reward_type, row.f_reward_param),
            "reward_param"
        );
        // Weapons are left out because EquipmentCheck requires them to stay locked and without a
        // set.
        foreach (var kind in M_G_ZhuangBei.FindEntities(kind => !kind.f_unlock && kind.f_type != ZhuangBeiType.武器))
            found.Expect(rewards.Contains(("套装", kind.f_set)), kind, "set", "a set that an achievement unlocks");
        foreach (var artifact in M_G_ShenQi.FindEntities(artifact => !artifact.f_unlock))
            found.Expect(
                rewards.Contains(("神器", artifact.f_name)),
                artifact,
                "name",
                "an achievement that unlocks it"
            );
    }
}
