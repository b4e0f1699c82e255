/*
 * Builds tutorials as rows of the game's own tables, so that its tutorial manager plays them like
 * any other. Start writes the pages through Add before it launches them by name, and reuses one
 * name, so a second call replaces the first lesson.
 */
namespace Shiji.Playtest;

/// <summary>Made-up tutorials, for trying the overlay apart from the game's own pages.</summary>
public static class Lessons
{
    public const string Name = "练习";

    public sealed record Page(
        TutorShowType Shape = TutorShowType.框,
        string Anchor = "",
        string Text = "",
        string Key = "",
        float Delay = 0,
        string Event = ""
    );

    public static void Start(params Page[] pages)
    {
        Add(Name, pages);
        GameManager.instance.tutor.StartTutor(Name, null, null);
    }

    /// <summary>Gives a tutorial these pages in place of any it has, and marks it as not shown.</summary>
    public static void Add(string name, params Page[] pages)
    {
        var tutorial = M_G_Tutor.FindNamed(name) ?? M_G_Tutor.NewEntity();
        (tutorial.f_name, tutorial.f_is_show) = (name, false);
        // Without this, old pages would stay under the same name, with indexes that clash with the
        // new ones from 0.
        M_G_Tutor_Detail.FindEntities(row => row.f_tutor == name).DeleteAll();
        foreach (var (index, page) in pages.Index())
        {
            var row = M_G_Tutor_Detail.NewEntity();
            row.Override("f_tutor", name);
            row.Override("f_index", $"{index}");
            row.Override("f_showtype", $"{page.Shape}");
            // Derived from the shape: 圈 gives "true", the default 框 "false".
            row.Override("f_is_click", page.Shape == TutorShowType.圈 ? "true" : "false");
            row.Override("f_pos_key", page.Anchor);
            row.Override("f_desc", page.Text);
            row.Override("f_show_key", page.Key);
            // Invariant, so half a second is "0.5" even where the system writes a decimal comma.
            row.Override("f_delay", FormattableString.Invariant($"{page.Delay}"));
            row.Override("f_event_name", page.Event);
        }
    }
}
