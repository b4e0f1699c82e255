/*
 * Shows one offered row as a card and hands that row to the static action when tapped, which
 * W_SelectShenQi uses to record the choice.
 */
namespace Shiji.Game;

/// <summary>The card of an artifact on offer.</summary>
public sealed class W_SelectShenQi_Option : OfferCard
{
    public static Action<M_S_ShenQi>? action;

    public Label text_detail = Paragraph(size: 38);
    public M_S_ShenQi shenqi = null!;

    public void Init(M_S_ShenQi shenqi, int index)
    {
        this.shenqi = shenqi;
        var artifact = shenqi.f_shenqi!;
        (img_back.Sprite, img_kuang.Sprite) = (RarityArt.Card(RarityArt.Artifact), RarityArt.Box(RarityArt.Artifact));
        img_icon.Sprite = artifact.Icon();
        text_title.Text = artifact.f_showname;
        text_detail.Text = "<font=\"Normal\">" + artifact.f_desc;
        PopIn(index);
    }

    public override void OnClick() => action?.Invoke(shenqi);

    /// <summary>
    /// The parameter and the field differ only in one capital: the first is the chosen offer, the
    /// second this card's own.
    /// </summary>
    public void CheckSelected(M_S_ShenQi shenQi) => highlight.Active = shenQi == shenqi;

    protected override Node Build() => Frame(Text("神器"), Column(text_detail));
}
