/*
 * Checks that the tutorials, their pages and the signals between them and the game agree. Run
 * first makes sure that each tutorial has pages, the events its callback answers and no repeated
 * index, and then checks every page on its own. CheckKeys compares the keys and anchors on the
 * pages with the fixed lists here and with the extras of the tutorial floor's map. A name changed
 * in a callback, a template or that map has to be changed in these lists or pages too.
 */
namespace Shiji.Playtest;

/// <summary>The tutorials that the game starts, and their pages.</summary>
public sealed class TutorialCheck : IContentCheck
{
    /// <summary>Each tutorial with the page events that its callback answers.</summary>
    private static readonly Dictionary<string, string[]> Events = new()
    {
        ["新手关卡"] = ["隐藏箭头1", "显示箭头2", "隐藏箭头2", "隐藏红框", "降低技能"],
        ["开始游戏"] = [],
        ["下一层"] = [],
        ["角色"] = ["判断金币"],
        ["天赋"] = [],
        ["神器"] = ["判断成就"],
        ["强化"] = ["判断矿石"],
        ["增加改良点"] = [],
    };

    /// <summary>The keys that the game reports, apart from those of the tutorial floor's targets.</summary>
    private static readonly string[] GameKeys = ["移动", "攻击结束", "清图", "升级"];

    /// <summary>The anchors that templates carry, apart from those that the tutorial floor's map names.</summary>
    private static readonly string[] TemplateAnchors =
    [
        .. "英雄 传送门 头像 生命 法力 战力对比 经验条 技能按钮 使用技能 升级选项1 升级选项2 升级选项3 升级选择".Split(
            ' '
        ),
        .. "角色页 天赋页 冒险页 工坊页 成就页 开始游戏 章节1 挑战 领取成就 角色战力 训练 天赋减伤 天赋详情".Split(' '),
        .. "神器按钮 神器1 装备神器 神器槽位 强化武器 确认强化 装备页签 改良装备 改良点 增加改良点".Split(' '),
    ];

    public void Run(Findings found)
    {
        found.HasRows<M_G_Tutor>(Events.Keys);
        foreach (var tutorial in M_G_Tutor.All)
        {
            var pages = M_G_Tutor_Detail.FindEntities(page => page.f_tutor == tutorial.f_name);
            if (!found.Expect(pages.Count > 0, tutorial, "name", "at least one page in G_Tutor_Detail"))
                continue;
            // A tutorial that is not listed in Events falls back to an empty list: it still needs
            // pages, but no particular event.
            foreach (var name in Events.GetValueOrDefault(tutorial.f_name, []))
                found.Expect(
                    pages.Exists(page => page.f_event_name == name),
                    tutorial,
                    "name",
                    $"a page with the event {name}"
                );
            // Taking away the first page of each index leaves the repeats: indexes 1, 2, 2 report
            // only the last page.
            foreach (var repeat in pages.Except(pages.DistinctBy(page => page.f_index)))
                found.Expect(false, repeat, "index", "an index of the page's own");
        }
        // The empty string admits pages without an event. The names of all tutorials are pooled,
        // so this test does not tie an event to its own tutorial.
        string[] known = ["", .. Events.Values.SelectMany(names => names)];
        foreach (var page in M_G_Tutor_Detail.All)
        {
            found.Names<M_G_Tutor>(page, page.f_tutor);
            found.OneOf(page, page.f_event_name, known);
            found.Cell(page, page.f_desc, CanUnescape, "only valid backslash escapes");
        }
        CheckKeys(found, FloorMap.Load(TutorFloor.Map).Extras.ToLookup(extra => extra.Kind == "target"));
    }

    private static void CheckKeys(Findings found, ILookup<bool, MapExtra> isTarget)
    {
        // A target's key is its first word, while any other extra gives its last word as an
        // anchor.
        string[] keys = [.. GameKeys, .. isTarget[true].Select(target => target.Words[0])];
        string[] anchors = [.. TemplateAnchors, .. isTarget[false].Select(extra => extra.Words[^1])];
        foreach (var page in M_G_Tutor_Detail.All)
        {
            found.OneOf(page, page.f_show_key, ["", .. keys]);
            // A page of type 圈 must name an anchor; the other types may leave it empty.
            found.OneOf(page, page.f_pos_key, page.f_showtype == TutorShowType.圈 ? anchors : ["", .. anchors]);
        }
        // The reverse of the test above: a key that no page waits for is reported too. Anchors
        // have no such reverse test.
        foreach (var key in keys)
            found.HasRow<M_G_Tutor_Detail>(page => page.f_show_key == key, "show_key", $"a page that waits for {key}");
    }

    /// <summary>
    /// Only tries the conversion and drops its result. An ArgumentException means a bad escape; any
    /// other exception passes through to the caller.
    /// </summary>
    private static bool CanUnescape(string text)
    {
        try
        {
            text.Unescape();
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
