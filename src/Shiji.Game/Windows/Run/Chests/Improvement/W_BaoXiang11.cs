/*
 * Draws a rune, keeps it in the chest's row and adds it as an affix to the piece the player picks.
 * ShowOffer settles json first, then InitFuWen displays it; a null json leaves the rune blank and
 * raises the obstacle.
 */
namespace Shiji.Game;

/// <summary>The inlay chest: its rune goes into a piece of the player's choice, and nothing is given up.</summary>
public sealed partial class W_BaoXiang11 : ImprovementChest
{
    /// <summary>None when the floor's budget buys no affix.</summary>
    public BaoXiang11Json? json;

    protected override W_BaoXiang_Item1[] Slots => [item_target];

    protected override string Hint => "·选择要镶嵌的装备（占用1个改良点数）·";

    protected override string? Obstacle => json == null ? NoAffix : null;

    /// <summary>
    /// Stage 0 reads the floor row with f_lv 1. The result is null when no row matches.
    /// </summary>
    private IReadOnlyList<int>? Budgets =>
        M_G_GuanQia.FindEntity(floor => floor.f_lv == player.zhujue.f_stage + 1)?.f_gailiang_cost;

    private M_G_ZhuangBeiWord Rune => M_G_ZhuangBeiWord.Named(json!.word_name);

    public BaoXiang11Json RandomWord()
    {
        var (kind, points) = DrawAffix(Budgets!);
        // The points are capped at the affix's top level: 7 points of a kind whose f_max_lv is 5
        // are stored as 5.
        return json = baoXiang.Store(
            new BaoXiang11Json { word_name = kind.f_name, value = Math.Min(points, kind.f_max_lv) }
        );
    }

    public void InitFuWen()
    {
        if (json == null)
            return;
        var mastery = M_S_ZhuJueWord.MasteryOf(Rune);
        var value = AffixText.Entry(Rune, json.value, mastery);
        img_fuwen.Sprite = Rune.Icon();
        text_fuwen.Text = $"添加词条\n{Rune.f_showname}[Lv.{mastery}] {json.value}";
        text_zhanli.Text =
            $"<font=\"Normal\"><sprite name=icon_zhanli> <color=white><mark={Rune.f_type.GetColor()}>{AffixText.Value(Rune, value)}";
    }

    protected override void ShowOffer()
    {
        // DrawAffix takes a minimum over the affordable affixes, which throws when there are none.
        // In that case only a rune already stored can be shown.
        json =
            Budgets is { } budgets && AffordsAffix(budgets)
                ? baoXiang.Offer(RandomWord)
                : baoXiang.StoredOffer<BaoXiang11Json>();
        InitFuWen();
        base.ShowOffer();
    }

    protected override void Exchange() => ImproveTarget(Rune, json!.value);
}
