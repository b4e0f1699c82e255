/*
 * Sells one improvement slot per press for the kind given to Init. GaiLiang takes the ore through
 * Pay, raises the count, redraws and saves; the caller's action runs when the window closes.
 */
namespace Shiji.Game;

/// <summary>Sells an equipment kind further improvement slots, which all its later items bring into a run.</summary>
public sealed partial class W_GongFang_GaiLiang : ForgeTool
{
    public M_G_ZhuangBei zhuangbei = null!;

    public void Init(M_G_ZhuangBei zhuangbei, Action action)
    {
        (this.zhuangbei, this.action) = (zhuangbei, action);
        header.Show(zhuangbei);
        header.tile.ledge.Active = false;
        smithy.Show(header.tile);
        W_ZhuangBeiDetail_CiTiao.ListBaseAffixes(zhuangbei, list_citiao);
        UpdateGaiLiang();
        UpdateButton();
    }

    public void UpdateGaiLiang() => pips.ShowForSale(zhuangbei);

    public void UpdateButton()
    {
        (btn_gailiang.Active, obj_max.Active) = (!zhuangbei.IsFullyImproved, zhuangbei.IsFullyImproved);
        if (btn_gailiang.Active)
            ShowCost(text_cost, W_GongFang.GetGaiLiangCost(zhuangbei));
        ShowOre();
    }

    public void GaiLiang()
    {
        // Fullness is tested first because a full kind has no next price to look up.
        if (zhuangbei.IsFullyImproved || !Pay(W_GongFang.GetGaiLiangCost(zhuangbei), UpdateButton))
            return;
        zhuangbei.f_add_gailiang++;
        UpdateGaiLiang();
        UpdateButton();
        // The pips have just been redrawn, so the last lit one is the new slot: with 3 lit, it is
        // child 2.
        pips.Children[pips.Lit - 1].Punch(0.6f, 0.6f);
        ChengJiu.AddGaiLiang();
        DB.Save();
    }
}
