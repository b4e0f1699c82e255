namespace Shiji.Playtest;

public abstract partial class Bot
{
    /// <summary>The items and masteries for which the worn set was last thought through.</summary>
    private int dressedFor;

    /// <summary>Takes the card that is worth most, or pays a die for new cards when all are poor.</summary>
    private void Choose(ChoiceWindow window)
    {
        var wardrobe = new Wardrobe();
        var cards = window.Node.GetAll<OfferCard>().ConvertAll(card => (Card: card, Worth: Worth(card, wardrobe)));
        if (cards.Count == 0)
        {
            Press("离开");
            leftChests[((W_BaoXiang08)window).baoXiang.baoxiang.f_name] = Sight.Belongings();
            return;
        }
        var best = cards.MaxBy(card => card.Worth);
        if (window.btn_shuangxin is { Interactable: true } && best.Worth < Tastes.RerollBelow(Sight.Dice))
        {
            Press(
                window.btn_shuangxin.ActiveInScene ? window.btn_shuangxin : ((W_LevelUpZhuangBei)window).btn_shuangxin2
            );
            return;
        }
        game.WaitUntil(() => !Tween.IsRunningOn(best.Card.Node));
        game.Press(best.Card);
        Press(window.btn_xuanze);
    }

    private double Worth(OfferCard card, Wardrobe wardrobe) =>
        card switch
        {
            W_LeveUpZhuangBei_Option item => wardrobe.GainFrom(item.zhuangbei),
            W_LevelUpCiTiao_Option mastery => wardrobe.GainFromMastery(mastery.word.f_word),
            _ => Tastes.Of(((W_LevelUp_Option)card).option.canHun!.f_canhun),
        };

    /// <summary>Puts on the best of what it owns, in the hero panel. False when it wears that already.</summary>
    private bool ChangeClothes()
    {
        var belongings = Sight.Belongings();
        if (dressedFor == belongings)
            return false;
        dressedFor = belongings;
        var changes = new Wardrobe().Outfit.Where(piece => !piece.f_is_equip).ToList();
        if (changes.Count == 0)
            return false;
        Press("portrait");
        var panel = game.Await<W_StagePlayer>();
        foreach (var piece in changes)
        {
            Press(game.ScrollTo(panel.scroll_item, cell => cell.zhuangbei == piece));
            Press("装备");
        }
        Press("close");
        return true;
    }
}
