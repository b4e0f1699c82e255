/*
 * Gives one bonus for nothing. ShowOffer settles json, fills the card and pops it in; Get grants
 * the bonus, removes the box, frees the player to move and runs the action before closing.
 */
namespace Shiji.Game;

/// <summary>The wooden box: one free bonus.</summary>
public sealed partial class W_MuXiang : ChestWindow
{
    public MuXiangJson json = null!;

    private Bonus? Content => Bonus.Of((MuXiangType)json.type);

    public MuXiangJson RandomMuXiang()
    {
        var offer = MuXiangJson.Of(Rng.Rules.Pick(MuXiangJson.KindsOn(player.zhujue.f_stage)));
        // A box that draws for itself is a little richer than one the floor filled.
        if (offer.type == (int)MuXiangType.金币加成)
            offer.value = 0.25f;
        return baoXiang.Store(offer);
    }

    public void ShowMuXiang() =>
        (img_icon.Sprite, text_desc.Text) = (Content?.Icon, Content?.Describe(json.value) ?? "");

    public void Get()
    {
        if (!IsAlive)
            return;
        SE.reward1.Play();
        // The result of the inner call is passed through the outer one, and the final number
        // scales the bonus: 1 grants just the value shown on the card.
        var multiplier = SQ_Common.OnGetMuXiang(CanHunCommon.OnGetMuXiang());
        Content?.Grant(player, multiplier * json.value);
        baoXiang.Disappears();
        SQ_Common.OnUseMuXiang();
        player.SetCanMove();
        action?.Invoke();
        Close();
    }

    protected override void ShowOffer()
    {
        json = baoXiang.Offer(RandomMuXiang);
        ShowMuXiang();
        // Starts from nothing so that the tween can grow the card, slightly past full size and
        // back.
        node_card.Scale = Vector2.Zero;
        node_card.TweenScale(1, 0.2f).SetEase(Ease.OutBack);
    }
}
