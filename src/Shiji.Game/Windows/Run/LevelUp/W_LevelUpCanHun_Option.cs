/*
 * Fills an offer card with a soul's art, family, description and related artifacts. Init needs an
 * option that holds a soul, and stores that option before anything else because PopIn is given the
 * index read from it.
 */
namespace Shiji.Game;

/// <summary>The card of a soul on offer.</summary>
public sealed class W_LevelUpCanHun_Option : W_LevelUp_Option
{
    public Label text_desc = Paragraph();
    public Label text_shenqi = Paragraph(size: Sizes.Small).Colored(Color.Hex("#b34a36"));

    private readonly Label family = Text();

    public void Init(LevelUpOption option)
    {
        this.option = option;
        var soul = option.canHun!.f_canhun;
        var artifacts = SQ_Common.GuanLian(soul);
        img_back.Sprite = RarityArt.Card(soul.f_rare);
        img_kuang.Sprite = RarityArt.SoulBox(soul.f_rare);
        img_icon.Sprite = soul.Icon();
        text_title.Text = soul.f_showname;
        family.Text = soul.f_type;
        text_desc.Text = soul.f_desc;
        // Set before the text, which reads it back. A soul without related artifacts hides the
        // line and leaves its text empty.
        text_shenqi.Active = artifacts.Count > 0;
        text_shenqi.Text = text_shenqi.Active ? "<color=#323232>相关神器：</color>" + string.Join(",", artifacts) : "";
        PopIn(index);
    }

    public override void Enlarge()
    {
        base.Enlarge();
        text_desc.FontSize = 40;
    }

    protected override Node Build() => Frame(family, Column(text_desc, text_shenqi).Spaced(4));
}
