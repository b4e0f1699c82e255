namespace Shiji.Game;

public sealed partial class W_GongFang
{
    public bool isFirstZhuangBei = true;
    public ZhuangBeiType current_type = ZhuangBeiType.武器;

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
            toggles[0].SetSilently(true);
            return;
        }
        (nodes[0].Active, nodes[1].Active) = (false, true);
        if (isFirstZhuangBei)
            InitZhuangBei(ZhuangBeiType.头盔, can_repeat: false);
        isFirstZhuangBei = false;
        GameManager.instance.tutor.Next();
    }

    public void InitZhuangBei(ZhuangBeiType type, bool can_repeat)
    {
        if (type == current_type && !can_repeat)
            return;
        current_type = type;
        var kinds = M_G_ZhuangBei
            .All.Where(kind => kind.f_type == type && kind.f_unlock)
            .OrderBy(kind => kind.IsFullyImproved)
            .ToList();
        scrollview.init(kinds.Count, (index, cell) => cell.Init(kinds[index]));
    }

    public void SelectZhuangBei(M_G_ZhuangBei zhuangbei)
    {
        GameManager.ShowWindow<W_GongFang_GaiLiang>().Init(zhuangbei, Refresh);
        GameManager.instance.tutor.Next();

        void Refresh()
        {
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
}
