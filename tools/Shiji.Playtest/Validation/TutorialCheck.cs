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

    public void Run(Findings found)
    {
        found.HasRows<M_G_Tutor>(Events.Keys);
        foreach (var tutorial in M_G_Tutor.All)
        {
            var pages = M_G_Tutor_Detail.FindEntities(page => page.f_tutor == tutorial.f_name);
            if (!found.Expect(pages.Count > 0, tutorial, "name", "at least one page in G_Tutor_Detail"))
                continue;
            foreach (var name in Events.GetValueOrDefault(tutorial.f_name, []))
                found.Expect(
                    pages.Exists(page => page.f_event_name == name),
                    tutorial,
                    "name",
                    $"a page with the event {name}"
                );
            foreach (var repeat in pages.Except(pages.DistinctBy(page => page.f_index)))
                found.Expect(false, repeat, "index", "an index of the page's own");
        }
        string[] known = ["", .. Events.Values.SelectMany(names => names)];
        foreach (var page in M_G_Tutor_Detail.All)
        {
            found.Names<M_G_Tutor>(page, page.f_tutor);
            found.OneOf(page, page.f_event_name, known);
            found.Cell(page, page.f_desc, CanUnescape, "only valid backslash escapes");
        }
    }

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
