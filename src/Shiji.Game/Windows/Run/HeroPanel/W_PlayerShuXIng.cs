/*
 * Fills the attribute window from the hero's current attributes. Init copies each value into its
 * label once as text, so a later change shows only after another Init. The factors of the power go
 * through AffixText for their colour marks, while the other values are written plainly.
 */
namespace Shiji.Game;

/// <summary>The hero's attributes, and how his power is made up.</summary>
public sealed partial class W_PlayerShuXIng : Window
{
    public void Init(Player player)
    {
        var attr = player.attr;
        text_zongzhanli.Text = attr.external.base_zhanli.ToShowNumber();
        // This factor is passed as plain text, not through AffixText.Value, so it carries no plus
        // sign.
        text_zhanlia.Text = AffixText.Marked(ShuXing.战力加值, attr.zhanli_a.ToString());
        text_zhanlib.Text = Marked(ShuXing.战力加成, attr.zhanli_b);
        text_zhanlic.Text = Marked(ShuXing.战力倍率, attr.zhanli_c);
        text_hp.Text = $"{attr.hp} / {attr.max_hp}";
        text_mp.Text = $"{attr.mp} / {attr.max_mp}";
        text_jianshang.Text = Capped(attr.jianshang, attr.max_jianshang);
        text_shanbi.Text = Capped(attr.shanbi, attr.max_shanbi);
        text_gongsu.Text = Capped(attr.gongsu, attr.max_gongsu);
        text_fanshang.Text = attr.fanshang.ToPercentString();
        text_expup.Text = attr.jiacheng_exp.ToPercentString();
        text_goldup.Text = attr.jiacheng_gold.ToPercentString();
        text_luck.Text = attr.luck.ToPercentString();
        text_shuaxin.Text = player.zhujue.f_dice.ToString();
    }

    public void Close() => ClickAndDismiss();

    private static string Marked(ShuXing part, float value) => AffixText.Marked(part, AffixText.Value(part, value));

    /// <summary>
    /// Writes the value beside its cap without limiting it to that cap.
    /// </summary>
    private static string Capped(float value, float cap) => $"{value.ToPercentString()} / {cap.ToPercentString()}";
}
