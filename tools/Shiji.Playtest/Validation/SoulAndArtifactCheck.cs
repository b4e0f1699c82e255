/*
 * Ties the soul and artifact rows to the effect classes and names listed here. CheckSkills works
 * out the class and the full set of skill levels from the list of stems, CheckFamilies checks how
 * souls are grouped and placed, and CheckArtifacts covers classes, required souls and slots. The
 * lists are a second record of what the effects expect, so adding or renaming a soul or a listed
 * artifact means changing the rows and the lists together.
 */
namespace Shiji.Playtest;

/// <summary>Soul and artifact rows, against the names that their effects use.</summary>
public sealed class SoulAndArtifactCheck : IContentCheck
{
    private const int ArtifactsOfAClass = 15;
    private const int SkillsOfAFamily = 4;

    /// <summary>
    /// A soul's name is its skill followed by the numeral at f_lv - 1. The length of the array also
    /// sets how many levels a skill has.
    /// </summary>
    private static readonly string[] Numerals = ["Ⅰ", "Ⅱ", "Ⅲ"];

    /// <summary>
    /// The order inside each array matters, because the place gives the class its two-digit number:
    /// 一闪 is third under CH_GongSu, so its class is CH_GongSu03.
    /// </summary>
    private static readonly Dictionary<string, string[]> SkillsByClassStem = new()
    {
        ["CH_FanShang"] = ["荆棘护甲", "死亡之镜", "以牙还牙", "复仇化身"],
        ["CH_GongSu"] = ["疾风打击", "迅雷不及", "一闪", "无双"],
        ["CH_JianShang"] = ["铁皮皮肤", "绝对防御", "不动如山", "反复磨砺"],
        ["CH_JinBi"] = ["贪婪之手", "掠夺者", "点石成金", "富足成势"],
        ["CH_JingYan"] = ["精进", "触类旁通", "猎手本能", "挑战者"],
        ["CH_MoLi"] = ["魔力充盈", "涌泉之魔", "魔力回馈", "秘法涌动"],
        ["CH_ShanBi"] = ["轻灵", "无影之身", "虚实之间", "风之化身"],
        ["CH_ShengMing"] = ["生机", "浴血奋战", "临危反扑", "不灭之躯"],
        ["CH_XingYun"] = ["强运", "天命所归", "幸运星", "神选之人"],
    };

    private static readonly Dictionary<string, string> ArtifactsTestedByName = new()
    {
        ["SQ_FaShi1"] = "全视之眼",
        ["SQ_FaShi2"] = "大法师烟斗",
        ["SQ_FaShi5"] = "禁忌卷轴",
        ["SQ_FaShi8"] = "贤者之石",
        ["SQ_FaShi10"] = "回音海螺",
        ["SQ_FaShi15"] = "时空沙漏",
    };

    public void Run(Findings found)
    {
        CheckSkills(found);
        CheckFamilies(found);
        CheckArtifacts(found);
    }

    private static void CheckSkills(Findings found)
    {
        // Turns the stems into a lookup from skill to class. ToDictionary throws on a repeated
        // key, so a skill may be listed only once.
        var classBySkill = SkillsByClassStem
            .SelectMany(stem => stem.Value.Select((skill, i) => (skill, $"{stem.Key}{i + 1:00}")))
            .ToDictionary();
        // Pairs every skill with every level: nine stems of four skills at three levels make 108
        // expected rows.
        var levels = classBySkill.Keys.SelectMany(
            _ => Enumerable.Range(1, Numerals.Length),
            (skill, lv) => (skill, lv)
        );
        found.OneRowEach(levels, (M_G_CanHun soul) => (soul.f_skill, soul.f_lv), "skill");
        foreach (var soul in M_G_CanHun.All)
        {
            found.Filled(soul, soul.f_showname);
            found.Filled(soul, soul.f_desc);
            found.Filled(soul, soul.f_desc2);
            // The range check guards the array access: level 2 of 一闪 must be named 一闪Ⅱ, while a
            // level of 0 or 4 is reported and goes no further.
            if (found.Between(soul, soul.f_lv, 1, Numerals.Length))
                found.OneOf(soul, soul.f_name, [soul.f_skill + Numerals[soul.f_lv - 1]]);
            // The skill is checked at every level, but the effect class only at level 1. The order
            // also keeps an unknown skill from reaching the dictionary.
            if (
                found.Cell(soul, soul.f_skill, classBySkill.ContainsKey, "the skill of an effect class")
                && soul.f_lv == 1
            )
                found.OneOf(soul, soul.f_iclass, [classBySkill[soul.f_skill]]);
        }
    }

    /// <summary>A gap in a family would leave souls that can never be offered.</summary>
    private static void CheckFamilies(Findings found)
    {
        found.HasRow<M_G_CanHun>(
            soul => soul.f_type == "不屈之魂",
            "type",
            "the family 不屈之魂, the pact's first page"
        );
        // Family and level together form a group, so a family needs its four skills at each level
        // it appears in.
        foreach (var level in M_G_CanHun.All.GroupBy(soul => (soul.f_type, soul.f_lv)))
        {
            found.Expect(
                level.Count() == SkillsOfAFamily,
                level.First(),
                "type",
                "a family of four skills at this level"
            );
            // Called for its findings on f_index alone; the returned ladder is not used.
            found.Ladder(level, soul => soul.f_index, "index");
            // The filter reports numbers outside 0 to 3 and drops them. Among the rest, the first
            // soul with a number keeps it, and a later one with the same number is reported.
            foreach (var soul in level.Where(soul => found.Between(soul, soul.f_number, 0, SkillsOfAFamily - 1)))
                found.Expect(
                    level.First(other => other.f_number == soul.f_number) == soul,
                    soul,
                    "number",
                    "a cell of its own"
                );
        }
        // The levels of one skill must share their place: the first row met sets the index and
        // number that the others have to repeat.
        foreach (var skill in M_G_CanHun.All.GroupBy(soul => soul.f_skill))
        foreach (var soul in skill)
        {
            found.OneOf(soul, soul.f_index, [skill.First().f_index]);
            found.OneOf(soul, soul.f_number, [skill.First().f_number]);
        }
    }

    private static void CheckArtifacts(Findings found)
    {
        // Builds the names 1 to 15 without padding, such as SQ_ZhanShi1, unlike the two-digit soul
        // classes. Every class other than 战士 gets the SQ_FaShi names, so another playable class
        // would need a branch of its own.
        static IEnumerable<string> Classes(JueSeZhiYe zhiye) =>
            Enumerable
                .Range(1, ArtifactsOfAClass)
                .Select(n => (zhiye == JueSeZhiYe.战士 ? "SQ_ZhanShi" : "SQ_FaShi") + n);

        found.HasRows<M_G_ShenQi>(["幸运蹄铁", .. ArtifactsTestedByName.Values]);
        found.OneRowEach(M_G_JueSe.Playable.SelectMany(Classes), (M_G_ShenQi row) => row.f_iclass, "iclass");
        foreach (var row in M_G_ShenQi.All)
        {
            found.Filled(row, row.f_showname);
            found.Filled(row, row.f_desc);
            found.Cell(row, row.f_iclass, Classes(row.f_juese).Contains, $"an effect class of {row.f_juese}");
            if (ArtifactsTestedByName.TryGetValue(row.f_iclass, out var name))
                found.OneOf(row, row.f_name, [name]);
            foreach (var soul in row.f_qianzhi)
                found.Expect(M_G_CanHun.FindNamed(soul) != null, row, "qianzhi", $"rows of G_CanHun, not \"{soul}\"");
            if (row.f_iclass == "SQ_ZhanShi11")
                found.Cell(
                    row,
                    row.f_qianzhi,
                    souls => souls.Count > 0,
                    "at least one soul: the effect reads the first"
                );
            // Position 0 passes without the slot test. From 1 upwards the artifact must be owned
            // and be the one that InSlot finds, so if two rows claim a slot, at least one of them
            // is reported.
            if (found.Between(row, row.f_pos, 0, M_G_ShenQi.SlotCount) && row.f_pos > 0)
                found.Expect(
                    row.f_unlock && M_G_ShenQi.InSlot(row.f_juese, row.f_pos) == row,
                    row,
                    "pos",
                    "an owned artifact, alone in its slot"
                );
        }
    }
}
