namespace Shiji.Game;

/// <summary>Leads the player through one tutorial at a time, page by page.</summary>
public sealed partial class TutorManager : View
{
    /// <summary>The tutorial that a new game opens on.</summary>
    public const string FirstFloor = "新手关卡";

    /// <summary>The live anchors of each key, oldest first.</summary>
    public static readonly Dictionary<string, List<Tutor_Pos>> PosDic = [];

    public M_G_Tutor? current;
    public List<M_G_Tutor_Detail>? current_list;
    public int index;

    private Action? action_finish;
    private Action<string>? action_event;

    /// <summary>The page that is shown or waits for its delay; none while no tutorial runs.</summary>
    public M_G_Tutor_Detail? Page => current_list?[index];

    public bool IsOnFirstFloor => current?.f_name == FirstFloor;

    /// <summary>What the page after this one waits for; empty when it waits for nothing.</summary>
    private string AwaitedKey => current_list?.ElementAtOrDefault(index + 1)?.f_show_key ?? "";

    /// <summary>Whether a tutorial is over. One that has no row or no pages has nothing left to show.</summary>
    public static bool isShow(string tutor_name) =>
        M_G_Tutor.FindNamed(tutor_name) is not { f_is_show: false } || PagesOf(tutor_name).Count == 0;

    public static void MarkPos(string pos_key, Tutor_Pos pos)
    {
        PosDic.TryAdd(pos_key, []);
        PosDic[pos_key].Add(pos);
    }

    public static void CancelPos(string pos_key, Tutor_Pos pos) => PosDic.GetValueOrDefault(pos_key)?.Remove(pos);

    /// <summary>The key's oldest anchor that can be seen.</summary>
    public static Tutor_Pos? FindPos(string pos_key) => PosDic.GetValueOrDefault(pos_key)?.Find(pos => pos.IsActive);

    /// <summary>Fills the list with where the figures that should stay in sight are, other than those of the key and
    /// those that a window hides anyway.</summary>
    private static void FindFigures(string pos_key, List<Rect> areas)
    {
        areas.Clear();
        foreach (var (key, list) in PosDic)
            if (key != pos_key)
                foreach (var pos in list)
                    if (pos.IsActive && pos.KeepInSight && !pos.IsUnderWindow)
                        areas.Add(pos.Area);
    }

    public static void GetFrontPos(string pos_key, Element target) => FindPos(pos_key)?.GetPos(target);

    public static void GetSizeDelta(string pos_key, Element target) => FindPos(pos_key)?.ApplyTo(target);

    /// <summary>Does nothing while another tutorial runs, or when this one has been shown.</summary>
    public void StartTutor(string tutor_name, Action? action_finish, Action<string>? action_event)
    {
        if (current != null || M_G_Tutor.FindNamed(tutor_name) is not { f_is_show: false } tutorial)
            return;
        DS.SendEvent(tutorial.f_event_name);
        (this.action_finish, this.action_event) = (action_finish, action_event);
        (current, current_list) = (tutorial, PagesOf(tutor_name));
        TurnTo(0);
    }

    /// <summary>The player did what the page asked. A page that waits for a key is not reached this way.</summary>
    public void Next()
    {
        if (current != null && AwaitedKey == "")
            TurnTo(index + 1);
    }

    /// <returns>Whether the next page was waiting for this key.</returns>
    public bool NextByKey(string show_key)
    {
        if (show_key == "" || AwaitedKey != show_key)
            return false;
        TurnTo(index + 1);
        return true;
    }

    public void Skip()
    {
        DS.SendEvent("yindao_tiaoguo");
        Finish();
    }

    public void Finish()
    {
        if (current == null)
            return;
        StopRoutines();
        node.Active = delay_mask.Active = false;
        current.f_is_show = true;
        DB.Save();
        (current, current_list) = (null, null);
        action_finish?.Invoke();
    }

    internal static void Reset() => PosDic.Clear();

    private static List<M_G_Tutor_Detail> PagesOf(string name) =>
        [.. M_G_Tutor_Detail.All.Where(page => page.f_tutor == name).OrderBy(page => page.f_index)];

    private void TurnTo(int page)
    {
        if (page == current_list!.Count)
        {
            Finish();
            return;
        }
        index = page;
        ShowPage(current_list[page]);
    }

    private void ShowPage(M_G_Tutor_Detail page)
    {
        // An earlier page may still be waiting for its delay.
        StopRoutines();
        if (page.f_delay <= 0)
        {
            ShowDetail(page);
            return;
        }
        node.Active = false;
        delay_mask.Active = true;
        this.scheduleOnce(() => ShowDetail(page), page.f_delay);
    }

    private void ShowDetail(M_G_Tutor_Detail detail)
    {
        var circled = detail.f_showtype == TutorShowType.圈;
        delay_mask.Active = false;
        node.Active = detail.f_showtype != TutorShowType.无;
        blank_quan.Active = circled;
        blank_kuang.Active = !circled && detail.f_pos_key != "";
        blank_all.Active = circled || blank_kuang.Active;
        finger.Active = circled && detail.f_is_click;
        btn_next.Active = !finger.Active;
        TextPanel.Active = detail.f_desc != "";
        text_desc.Text = detail.f_desc.Unescape();
        Arrange(detail);
        if (detail.f_event_name != "")
            action_event?.Invoke(detail.f_event_name);
    }
}
