namespace Shiji.Playtest;

public abstract partial class Bot
{
    /// <summary>How far off a thumb is, at worst, when it stops the cursor.</summary>
    private const float ReactionSeconds = 0.16f;

    private const int WeaponChestPrice = 1000;

    /// <summary>The chests it has walked away from, each with what it owned then.</summary>
    private readonly Dictionary<string, int> leftChests = [];

    /// <summary>Goes to the nearest known chest that it has a use for. False when there is none.</summary>
    private bool OpenChest()
    {
        var chest = Floor!
            .UnopenedChests()
            .Where(chest => !chest.is_chukou && RoomOf(chest) <= RoomsSeen && IsWanted(chest.baoxiang))
            .MinBy(chest => (RoomOf(chest), chest.baoxiang.Index));
        if (chest != null)
            Tap(chest);
        return chest != null;
    }

    private static int RoomOf(BaoXiang chest) =>
        M_S_GuaiWu.All.MinBy(monster => Vector2.DistanceSquared(monster.f_pos.AsVector2(), chest.Position))!.f_room;

    private bool IsWanted(M_S_BaoXiang chest)
    {
        var (attr, isClear) = (Hero.attr, Floor!.is_clear);

        // A chest that was no use is tried once more, at the end of the floor, if the bag has changed.
        if (leftChests.TryGetValue(chest.f_name, out var then) && (!isClear || then == Belongings()))
            return false;
        return chest.f_baoxiang.f_name switch
        {
            "生命宝箱" => attr.max_hp - attr.hp >= (isClear || attr.hp == 0 ? 1 : 2),
            "法力宝箱" => attr.mp < Hero.SkillCost() || (isClear && attr.max_mp - attr.mp >= Hero.SkillCost()),
            "武器宝箱" => Hero.zhujue.f_gold >= WeaponChestPrice,
            _ => true,
        };
    }

    private void Bargain(ChestWindow window)
    {
        var confirm = window switch
        {
            PieceChest trade => OfferPieces(trade),
            W_BaoXiang07 shop => new Wardrobe().GainFromPower(shop.weapon.f_wuqi_baoxiang_up) > Tastes.ThousandGold
                ? shop.btn_buy
                : null,
            _ => CanUse((W_MuXiang)window) ? game.FindButton("领取") : null,
        };
        if (confirm is { Interactable: true })
        {
            Press(confirm);
            return;
        }
        leftChests[window.baoXiang.baoxiang.f_name] = Belongings();
        Press("离开");
    }

    /// <summary>A refill keeps until the floor is cleared.</summary>
    private static bool CanUse(W_MuXiang box) =>
        Floor!.is_clear
        || (MuXiangType)box.json.type switch
        {
            MuXiangType.生命 => Hero.attr.hp < Hero.attr.max_hp,
            MuXiangType.法力 => Hero.attr.mp < Hero.attr.max_mp,
            _ => true,
        };

    private Button? OfferPieces(PieceChest window)
    {
        if (Trades.Best(window, new Wardrobe(), Hero) is not { } pieces)
            return null;
        game.Pick(pieces);
        return window.btn_confirm;
    }

    /// <summary>Aims at the green on the cursor's way back, with a player's unsteady timing.</summary>
    private void StopCursor(W_BaoXiang04 window)
    {
        var across = window.node_green.Position.X / window.node_grey.Size.X + 0.5f;
        var error = (Whim.NextSingle() - Whim.NextSingle()) * ReactionSeconds;
        var moment = (2 - across) * window.flashInterval + error;
        while (moment - window.flashTimer is var left and > 1e-3f)
            game.StepBy(MathF.Min(left, game.Frame));
        game.Tap(window.btn);
        game.WaitUntil(() => !window.IsAlive);
    }
}
