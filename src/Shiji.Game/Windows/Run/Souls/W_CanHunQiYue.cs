/*
 * Fills the list of learned souls and runs the codex. Init must come before any tap, since it
 * points the cells' actions at this window. In the codex a family tab leads to SelectType, which
 * loads the four entries and toggles the first; that entry's action calls ShowTuJianDetail, which
 * writes the texts of the levels.
 */
namespace Shiji.Game;

/// <summary>The soul pact: the souls that the hero has learned, and a codex of all of them.</summary>
public sealed partial class W_CanHunQiYue : Window
{
    public const string FirstFamily = "不屈之魂";

    public Player player = null!;

    private bool tujian_first = true;

    public void Init(Player player)
    {
        this.player = player;
        // The three actions are static, so taps go to the window that was initialised last.
        W_CanHunQiYue_Type.action = SelectType;
        W_CanHunQiYue_Option1.action = ShowCanHunDetail;
        W_CanHunQiYue_Option2.action = ShowTuJianDetail;
        InitScrollView();
    }

    public void Toggle_YiXue(bool isOn)
    {
        if (isOn)
            ShowPage(codex: false);
    }

    public void Toggle_TuJian(bool isOn)
    {
        if (!isOn)
            return;
        ShowPage(codex: true);
        // Only the first visit selects a family, the one whose tab starts switched on. Later
        // visits keep what was chosen before.
        if (tujian_first)
            SelectType(FirstFamily);
        tujian_first = false;
    }

    public void SelectType(string type)
    {
        foreach (var (number, entry) in tujian_options.Index())
        {
            var levels = Levels(soul => soul.f_type == type && soul.f_number == number);
            // Levels are sorted upwards, so with levels 1 and 2 of 3 unlocked the entry shows
            // level 2. With none unlocked it shows the lowest one, in grey. A family needs a soul
            // for each number from 0 to 3, or levels[0] throws.
            entry.Init(levels.FindLast(level => level.f_unlock) ?? levels[0]);
        }
        tujian_options[0].Toggle();
    }

    public void ShowCanHunDetail(M_S_CanHun canhun)
    {
        var soul = canhun.f_canhun;
        node_detail.Active = true;
        img_detail.Sprite = RarityArt.Top(soul.f_rare);
        detailBox.Sprite = RarityArt.SoulBox(soul.f_rare);
        detailIcon.Sprite = soul.Icon();
        text_detail_title.Text = soul.f_showname;
        text_detail_desc.Text = soul.f_desc2;
    }

    public void CloseDetail()
    {
        SE.click.Play();
        node_detail.Active = false;
    }

    public void ShowTuJianDetail(M_S_CanHun canhun)
    {
        var skill = text_tujian_title.Text = canhun.f_canhun.f_skill;
        foreach (var (level, text) in Levels(soul => soul.f_skill == skill).Zip(text_tujian_lvs))
        {
            text.Text = $"<color=#3F1000>【等级{SoulTile.lvs[level.f_canhun.f_lv]}】：</color>{level.f_canhun.f_desc2}";
            text.Alpha = level.f_unlock ? 1 : 0.5f;
        }
    }

    public void Close() => ClickAndDismiss();

    private static List<M_S_CanHun> Levels(Predicate<M_G_CanHun> accepts) =>
        [.. M_S_CanHun.FindEntities(row => accepts(row.f_canhun)).OrderBy(row => row.f_canhun.f_lv)];

    /// <summary>Each skill once, at its highest level, in the order in which they were first learned.</summary>
    private void InitScrollView()
    {
        // No list at all counts as an empty one and brings up the note. A skill learned at levels
        // 1 and 3 gets a single cell, at level 3.
        var learned = (player.zhujue.f_canhuns ?? [])
            .Select(M_S_CanHun.Of)
            .GroupBy(row => row.f_canhun.f_skill)
            .Select(skill => skill.MaxBy(row => row.f_canhun.f_lv)!)
            .ToList();
        emptyNote.Active = learned.Count == 0;
        scrollView.init(learned.Count, (index, cell) => cell.Init(learned[index]));
    }

    private void ShowPage(bool codex)
    {
        SE.click.Play();
        (nodes[0].Active, nodes[1].Active) = (!codex, codex);
    }
}
