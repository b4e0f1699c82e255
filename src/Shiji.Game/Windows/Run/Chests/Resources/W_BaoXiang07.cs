/*
 * Sells weapon power for the run's gold. ShowOffer looks up the weapon row and shows its gain, and
 * Buy pays, adds that gain and takes the chest.
 */
namespace Shiji.Game;

/// <summary>The weapon chest: run gold buys weapon power.</summary>
public sealed partial class W_BaoXiang07 : ChestWindow
{
    public int cost = 1000;
    public M_G_WeaponLv weapon = null!;

    private bool CanPay => player.zhujue.f_gold >= cost;

    public void Buy()
    {
        // Tested here as well as on the button, so the gold cannot drop below zero; exactly 1000
        // is enough and leaves 0.
        if (!IsAlive || !CanPay)
            return;
        SE.reward1.Play();
        player.zhujue.f_gold -= cost;
        player.attr.core.zhanli_a = Num.Add(player.attr.core.zhanli_a, weapon.f_wuqi_baoxiang_up);
        TakeChest();
        Close();
    }

    protected override void ShowOffer()
    {
        weapon = M_G_WeaponLv.Of(player.zhujue);
        img_wuqi.Sprite = weapon.Icon();
        text_desc.Text =
            $"<font=\"Normal\">武器<sprite name=icon_zhanli> <color=white><mark={ShuXing.战力加值.GetColor()}>+{weapon.f_wuqi_baoxiang_up}</mark></color>";
        text_gold.Text = $"<sprite name=icon_gold>{player.zhujue.f_gold}/{cost}";
        text_hint.ShowHint(
            "·花费金币打磨武器，本局有效·",
            CanPay ? null : $"还差{cost - player.zhujue.f_gold}金币，可以稍后再来"
        );
        btn_buy.Interactable = CanPay;
    }
}
