namespace Shiji.Playtest;

public abstract partial class Bot
{
    /// <summary>How far off a thumb is, at worst, when it stops the cursor.</summary>
    private const float ReactionSeconds = 0.16f;

    /// <summary>How long it watches the cursor to see which way and how fast it goes.</summary>
    private const float Glimpse = 1e-3f;

    private const int WeaponChestPrice = 1000;

    /// <summary>The chests it has walked away from, each with what it owned then.</summary>
    private readonly Dictionary<string, int> leftChests = [];

    /// <summary>Goes to the nearest chest in sight that it has a use for. False when there is none.</summary>
    private bool OpenChest()
    {
        var chest = Sees.KnownChests()
            .Where(known => IsWanted(known.Chest.baoxiang))
            .OrderBy(known => (known.Room, known.Chest.baoxiang.Index))
            .Select(known => known.Chest)
            .FirstOrDefault();
        if (chest != null)
            Tap(chest);
        return chest != null;
    }

    private bool IsWanted(M_S_BaoXiang chest)
    {
        var (lives, mana, isClear) = (Sight.Lives, Sight.Mana, Sight.IsFloorCleared);

        // A chest that was no use is tried once more, at the end of the floor, if the bag has changed.
        if (leftChests.TryGetValue(chest.f_name, out var then) && (!isClear || then == Sight.Belongings()))
            return false;
        return chest.f_baoxiang.f_name switch
        {
            "生命宝箱" => Sight.MaxLives - lives >= (isClear || lives == 0 ? 1 : 2),
            "法力宝箱" => mana < Sight.SkillCost || (isClear && Sight.MaxMana - mana >= Sight.SkillCost),
            "武器宝箱" => Sight.Gold >= WeaponChestPrice,
            _ => true,
        };
    }

    private void Bargain(ChestWindow window)
    {
        var confirm = window switch
        {
            PieceChest trade => OfferPieces(trade),
            W_BaoXiang07 shop => new Wardrobe().GainFromPower(Sight.WeaponChestPower(shop)) > Tastes.ThousandGold
                ? shop.btn_buy
                : null,
            _ => CanUse((W_MuXiang)window) ? game.FindButton("领取") : null,
        };
        if (confirm is { Interactable: true })
        {
            Press(confirm);
            return;
        }
        leftChests[window.baoXiang.baoxiang.f_name] = Sight.Belongings();
        Press("离开");
    }

    /// <summary>A refill keeps until the floor is cleared.</summary>
    private static bool CanUse(W_MuXiang box) =>
        Sight.IsFloorCleared
        || Sight.BoxBonus(box) switch
        {
            MuXiangType.生命 => Sight.Lives < Sight.MaxLives,
            MuXiangType.法力 => Sight.Mana < Sight.MaxMana,
            _ => true,
        };

    private Button? OfferPieces(PieceChest window)
    {
        if (Trades.Best(window, new Wardrobe()) is not { } pieces)
            return null;
        game.Pick(pieces);
        return window.btn_confirm;
    }

    /// <summary>
    /// Watches the cursor for a moment and aims at the green on its way back, with a player's unsteady timing.
    /// </summary>
    private void StopCursor(W_BaoXiang04 window)
    {
        var (before, _, _) = Sight.CursorBar(window);
        game.StepBy(Glimpse);
        var (now, half, green) = Sight.CursorBar(window);
        var speed = MathF.Abs(now - before) / Glimpse;

        // Along the sweep unrolled: out from the left end to the right, and back.
        var along = now > before ? now + half : 3 * half - now;
        var aim = 3 * half - green;
        if (aim < along)
            aim += 4 * half;
        var error = (Whim.NextSingle() - Whim.NextSingle()) * ReactionSeconds;
        for (var left = (aim - along) / speed + error; left > 1e-3f; left -= game.Frame)
            game.StepBy(MathF.Min(left, game.Frame));
        game.Tap(window.btn);
        game.WaitUntil(() => !window.IsAlive);
    }
}
