namespace Shiji.Playtest;

/// <summary>Plays the chest windows by taps.</summary>
public static class ChestPlay
{
    /// <summary>Taps a chest on the floor and waits for its window.</summary>
    public static Window Open(this Driver game, BaoXiang chest)
    {
        game.TapWorld(chest.Position + new Vector2(0, 0.2f));
        var window = (Window)game.Await<IChestWindow>();
        game.Wait(1.2f);
        return window;
    }

    /// <summary>Taps pieces in the open chest's list, scrolling to each.</summary>
    public static void Pick(this Driver game, params M_S_ZhuangBei[] pieces)
    {
        var window = game.Await<PieceChest>();
        foreach (var piece in pieces)
            game.Press(game.ScrollTo(window.scollview, cell => cell.zhuangbei == piece));
    }

    /// <summary>Fills the open chest's slots with the first pieces that fit, and says whether it can be confirmed.</summary>
    public static bool FillSlots(this Driver game, PieceChest window)
    {
        foreach (var first in window.Pieces.FindAll(window.CanClick))
        {
            game.Pick(first);
            var second = window.Pieces.Find(piece => window.CanClick(piece) && !window.IsSelect(piece));
            M_S_ZhuangBei[] seconds = second == null ? [] : [second];
            game.Pick(seconds);
            if (window.btn_confirm.Interactable)
                return true;
            game.Pick([.. seconds, first]);
        }
        return false;
    }

    /// <summary>Takes the chest whose window is on top, through every window that follows, or leaves it when it cannot be taken.</summary>
    /// <returns>Whether it was taken.</returns>
    public static bool TakeChestOrLeave(this Driver game)
    {
        var confirm = game.TopWindow switch
        {
            PieceChest window => game.FillSlots(window) ? window.btn_confirm : null,
            MasteryChest window => game.SelectFirstMastery(window),
            W_BaoXiang04 window => window.btn,
            W_BaoXiang07 window => window.btn_buy,
            W_MuXiang => game.FindButton("领取"),
            _ => throw new PlayFault("No chest is open."),
        };
        if (confirm is not { Interactable: true })
        {
            game.Tap("离开");
            return false;
        }
        game.Tap(confirm);
        game.WaitUntil(() => game.TopWindow is not W_BaoXiang04);
        if (game.TopWindow is W_BaoXiang01b masteries)
            game.Tap(game.SelectFirstMastery(masteries));
        else if (game.TopWindow is W_ZhuangBeiDetail detail)
            game.Tap(detail.Node.GetAll<TextButton>().Last());
        return true;
    }

    private static Button SelectFirstMastery(this Driver game, MasteryChest window)
    {
        if (window.Node.GetAll<OfferCard>() is [var card, ..])
        {
            game.WaitUntil(() => !Tween.IsRunningOn(card.Node));
            game.Tap(card);
        }
        return window.btn_xuanze;
    }
}
