namespace Shiji.Game;

/// <summary>The codex: every equipment kind of a slot, the locked ones as silhouettes.</summary>
public sealed partial class W_ZhuangBeiTuJian : Window
{
    private const int FewestCells = 28;

    public ZhuangBeiType current_type = ZhuangBeiType.头盔;

    public void InitZhuangBei(ZhuangBeiType type, bool can_repeat)
    {
        if (type == current_type && !can_repeat)
            return;
        current_type = type;
        var kinds = M_G_ZhuangBei.All.Where(kind => kind.f_type == type).OrderBy(kind => !kind.f_unlock).ToList();
        scrollview.init(
            Math.Max(FewestCells, kinds.Count),
            (index, cell) =>
            {
                if (index < kinds.Count)
                    cell.InitTuJian(kinds[index]);
                else
                    cell.SetNull();
            }
        );
        text_type.Text = type.ToString();
        text_qty.Text = $"【 {kinds.Count(kind => kind.f_unlock)} / {kinds.Count} 】";
    }

    public void SelectZhuangBei(M_G_ZhuangBei zhuangbei) =>
        GameManager.ShowWindow<W_ZhuangBeiDetail>().InitTuJian(zhuangbei);

    public void Close() => ClickAndDismiss();

    protected override void Awake()
    {
        W_GongFang_ZhuangBeiOption.action = SelectZhuangBei;
        InitZhuangBei(ZhuangBeiType.头盔, can_repeat: true);
    }
}
