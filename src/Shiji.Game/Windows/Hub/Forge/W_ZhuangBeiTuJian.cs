/*
 * Fills the codex grid from the kinds handed to ListKinds and opens the detail window for a tapped
 * cell.
 */
namespace Shiji.Game;

/// <summary>The codex: every equipment kind of a slot, the locked ones as silhouettes.</summary>
public sealed partial class W_ZhuangBeiTuJian() : EquipmentListWindow(ZhuangBeiType.头盔)
{
    /// <summary>
    /// Pads a short list: 20 kinds give 20 filled cells and 8 vacant ones.
    /// </summary>
    private const int FewestCells = 28;

    public void SelectZhuangBei(M_G_ZhuangBei zhuangbei) =>
        GameManager.ShowWindow<W_ZhuangBeiDetail>().InitTuJian(zhuangbei);

    public void Close() => ClickAndDismiss();

    protected override void Awake()
    {
        W_GongFang_ZhuangBeiOption.action = SelectZhuangBei;
        InitZhuangBei(ZhuangBeiType.头盔, can_repeat: true);
    }

    protected override void ListKinds(List<M_G_ZhuangBei> kinds)
    {
        // False sorts before true, so unlocked kinds lead; the sort is stable and keeps the given
        // order within both groups.
        var listed = kinds.OrderBy(kind => !kind.f_unlock).ToList();
        scrollview.init(
            Math.Max(FewestCells, listed.Count),
            (index, cell) =>
            {
                if (index < listed.Count)
                    cell.InitTuJian(listed[index]);
                else
                    cell.SetNull();
            }
        );
        text_type.Text = current_type.ToString();
        text_qty.Text = $"【 {kinds.Count(kind => kind.f_unlock)} / {kinds.Count} 】";
    }
}
