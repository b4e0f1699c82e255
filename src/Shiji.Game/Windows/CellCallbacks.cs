/*
 * Clears the static callbacks through which cells report taps. Static fields outlive the windows
 * that set them, so a callback left in place would keep its window's objects reachable and could
 * still be run by a later tap. The list is kept by hand: a cell that gains a static callback needs
 * its own line here, and one with two callbacks needs both.
 */
namespace Shiji.Game;

/// <summary>Cells report taps through static callbacks, which belong to the window that opened last.</summary>
internal static class CellCallbacks
{
    public static void Reset()
    {
        W_ChengJiu_Option.action = null;
        W_JueSeShenQiDetail_CaoWei.action = null;
        W_JueSeShenQi_CaoWei.action = null;
        W_JueSeShenQi_Option.action = null;
        W_EnterStage_NanDuOption.action = null;
        W_EnterStage_Option.action = null;
        W_JueSeCard.action = null;
        W_JueSeCiTiao_Option.action = null;
        W_GongFang_ZhuangBeiOption.action = null;
        W_TianFu_Option.action = null;
        W_SelectShenQi_Option.action = null;
        W_BaoXiang_Item0.action = null;
        W_StagePlayer_EquipZhuangBei.action = null;
        W_StagePlayer_Item.action = null;
        W_StagePlayer_ShenQi.action_click = null;
        W_StagePlayer_ShenQi.action_longpress = null;
        W_CiTiaoDetail_Option0.action = null;
        W_CiTiaoDetail_Option1.action = null;
        W_ZhuangBeiDetail_CiTiao.action_lock = null;
        W_LevelUpCiTiao_Option.action = null;
        W_LevelUp_Option.action = null;
        W_CanHunQiYue_Option1.action = null;
        W_CanHunQiYue_Option2.action = null;
        W_CanHunQiYue_Type.action = null;
    }
}
