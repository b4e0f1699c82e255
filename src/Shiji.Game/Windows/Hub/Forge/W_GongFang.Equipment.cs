/*
 * Runs the equipment half of the forge page. Opening its tab checks the unlock and lists the
 * helmets the first time; ListKinds then fills the grid for whichever slot is chosen. Picking a
 * kind opens the improvement window, whose closing calls back to redraw the grid.
 */
namespace Shiji.Game;

public sealed partial class W_GongFang
{
    /// <summary>
    /// Cleared by the first successful opening, so a later visit keeps the slot that was chosen
    /// last.
    /// </summary>
    public bool isFirstZhuangBei = true;

    /// <summary>The ore price of a kind's next improvement slot, while there is one to buy.</summary>
    public static long GetGaiLiangCost(M_G_ZhuangBei zhuangbei) => zhuangbei.f_cost_jiakong[zhuangbei.f_add_gailiang];

    public void OnToggleZhuangBei(bool isOn)
    {
        if (!isOn)
            return;
        SE.click.Play();
        if (!ChengJiu.isUnlock(ChengJiu._改良))
        {
            GameResult.Show("通关噩梦难度第四章解锁", ResultType.NORMAL);
            // The press has already moved the tabs, so the weapon tab is put back on to match the
            // half still showing.
            toggles[0].SetSilently(true);
            return;
        }
        (nodes[0].Active, nodes[1].Active) = (false, true);
        if (isFirstZhuangBei)
            InitZhuangBei(ZhuangBeiType.头盔, can_repeat: false);
        isFirstZhuangBei = false;
        GameManager.instance.tutor.Next();
    }

    public void SelectZhuangBei(M_G_ZhuangBei zhuangbei)
    {
        GameManager.ShowWindow<W_GongFang_GaiLiang>().Init(zhuangbei, Refresh);
        GameManager.instance.tutor.Next();

        void Refresh()
        {
            // A kind that has become full must move to the end, which takes a new listing;
            // otherwise redrawing the cells is enough.
            if (zhuangbei.IsFullyImproved)
                InitZhuangBei(current_type, can_repeat: true);
            else
                UpdateZhuangBeis();
        }
    }

    public void UpdateZhuangBeis()
    {
        foreach (var cell in scrollview.items.Where(cell => cell.Node.Active))
            cell.UpdateZhuangBei();
    }

    protected override void ListKinds(List<M_G_ZhuangBei> kinds)
    {
        // False sorts before true and the sort is stable, so full kinds go last and both groups
        // keep table order.
        var listed = kinds.Where(kind => kind.f_unlock).OrderBy(kind => kind.IsFullyImproved).ToList();
        scrollview.init(listed.Count, (index, cell) => cell.Init(listed[index]));
        text_known.Text = $"已解锁 {listed.Count}/{kinds.Count}";
    }
}
