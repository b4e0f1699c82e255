/*
 * Lists a class's affixes and gives the unfolded one a table with a line for each mastery level.
 * Init claims the options' shared static action and creates one band per affix; a tap comes back
 * through ClickOption, which passes the band to Unfold. FillTable reads the affix through
 * current_word, so it needs an unfolded band.
 */
namespace Shiji.Game;

/// <summary>The affix masteries that a class starts every run with.</summary>
public sealed class W_JueSeCiTiao : AffixTableWindow
{
    private Element cells = null!;
    private Image img_portrait = null!;
    private Label text_whose = null!;

    /// <summary>
    /// Null while no band of this kind is unfolded.
    /// </summary>
    public M_G_ZhuJueWord? current_word => (unfolded as W_JueSeCiTiao_Option)?.word;

    public void Init(JueSeZhiYe juese)
    {
        W_JueSeCiTiao_Option.action = ClickOption;
        img_portrait.Sprite = Sprites.Load("Texture/TouXiang/" + M_Q_JueSeShengWang.Current(juese).f_prefab);
        text_whose.Text = $"{M_G_JueSe.Of(juese).f_showname}每次冒险开始时的精通等级";
        var words = M_G_ZhuJueWord.FindEntities(word => word.f_juese == juese);
        // Tuples compare rarity first and level second, so rarity 3 at level 1 comes before rarity
        // 2 at level 5.
        foreach (var word in words.OrderByDescending(word => (word.f_rare, word.f_lv)))
            Create<W_JueSeCiTiao_Option>(cells).Init(word);
    }

    public void ClickOption(W_JueSeCiTiao_Option citiao_option) => Unfold(citiao_option);

    protected override void FillTable()
    {
        for (var index = 0; index < current_word!.Kind.f_max_lv; index++)
            Create<W_JueSeCiTiaoDetail_Option>(detail_node).Init(index, current_word);
    }

    protected override Node Build() =>
        ListDialog(
            "词条精通",
            Well(img_portrait = Icon(104), text_whose = Paragraph(), HelpButton("词条")).Flowing(Flow.Row).Spaced(20),
            cells = Column().Spaced(10).FillWidth()
        );
}
