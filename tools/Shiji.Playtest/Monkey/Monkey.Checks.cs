namespace Shiji.Playtest;

public sealed partial class Monkey
{
    /// <summary>Steps under windows, masks or one tutorial page, after which it does nothing but look for the way out.</summary>
    private const int Patience = 60;

    /// <summary>Steps after which there is none.</summary>
    private const int Despair = 1200;

    /// <summary>No round, skill or opening chest holds the hero this long.</summary>
    private const float LongestRound = 40;

    private int confinedFor;
    private int heldFor;
    private M_G_Tutor_Detail? lastPage;
    private int lastLevelsOwed;

    /// <summary>Its taps are used up, and it only wants out.</summary>
    private bool isLeaving;

    /// <summary>While it insists it never restarts the game, since that would free it from anything.</summary>
    private bool IsInsisting => isLeaving || confinedFor > Patience || vainWalks > Patience;

    private void Check()
    {
        LookAround();
        CheckWallets();
        CheckSlots();
        CheckNothingIsStale();
        CheckHeroComesFree();
        CheckWayOut();
        FollowChestVisit();
        // Drawing is slow, and can fail as well.
        if (OneIn(2000))
            game.Render(width: 135).Dispose();
    }

    private void LookAround()
    {
        foreach (var view in Scene.Ui.GetAll<View>().Where(view => view is Window or W_Start))
            WindowsSeen.Add(view.GetType().Name);
        if (GameManager.instance.tutor.Page is { } page)
            PagesSeen.Add(page.f_name);
    }

    /// <summary>Windows overlap, and one that comes back into view may still offer what another has used up.</summary>
    private void CheckNothingIsStale()
    {
        foreach (var view in game.TopWindow?.Node.GetAll<View>() ?? [])
        {
            foreach (var field in view.GetType().GetFields())
            {
                if (field.GetValue(view) is Player { IsAlive: false } or M_S_ZhuangBei { IsDeleted: true })
                    throw new PlayFault($"{view.GetType().Name} has outlived its {field.Name}.");
            }
        }
        if (M_S_ZhuJue.CountEntities == 0 && M_S_ZhuJueShuXing.CountEntities + M_S_ZhuangBei.CountEntities > 0)
            throw new PlayFault("Rows of a run have outlived its hero.");
    }

    private static void CheckWallets()
    {
        var hero = M_S_ZhuJue.FindEntity(null);
        (string Name, long Amount)[] purses =
        [
            .. M_Q_ZiYuan.All.Select(row => ($"{row.f_ziyuan}", row.f_qty)),
            ("stamina", M_Q_Option.Only.f_tili),
            ("the run's gold", hero?.f_gold ?? 0),
            ("dice", hero?.f_dice ?? 0),
            ("mana", Floor?.player.attr.mp ?? 0),
        ];
        foreach (var (name, amount) in purses.Where(purse => purse.Amount < 0))
            throw new PlayFault($"A wallet is negative: {name} is {amount}.");
    }

    private static void CheckSlots()
    {
        IEnumerable<string> taken =
        [
            .. M_S_ZhuJue.All.Select(_ => "hero"),
            .. M_S_ZhuangBei.All.Where(item => item.f_is_equip).Select(item => $"{item.Slot}"),
            .. M_G_ShenQi.All.Where(row => row.f_pos > 0).Select(row => $"{row.f_juese} artifact {row.f_pos}"),
            .. M_Q_WeaponWord.All.Select(row => $"{row.f_juese} weapon affix {row.f_index}"),
        ];
        foreach (var (slot, count) in taken.CountBy(slot => slot).Where(slot => slot.Value > 1))
            throw new PlayFault($"A slot holds {count} things: {slot}.");
    }

    /// <summary>The pause button outlives a hero who is held for good, so he is watched apart from the way out.</summary>
    private void CheckHeroComesFree()
    {
        bool IsHeld() => Floor?.player is { canMove: false } && IsUncovered;
        if (Floor?.player is not { canMove: false })
            heldFor = 0;
        if (!IsHeld() || ++heldFor < 8)
            return;
        heldFor = 0;
        game.WaitUntil(() => !IsHeld(), LongestRound, "the hero to move again");
    }

    private void CheckWayOut()
    {
        var page = GameManager.instance.tutor.Page;
        var levelsOwed = Floor?.player.lvUps.Count ?? 0;
        var (isFree, gotOn) = (page == null && IsFree, page != lastPage || levelsOwed < lastLevelsOwed);
        (lastPage, lastLevelsOwed) = (page, levelsOwed);
        if (isFree || gotOn)
        {
            confinedFor = isFree ? 0 : 1;
            tried.Clear();
        }
        else if (++confinedFor > Despair)
        {
            var top = Scene.Ui.HitTest(Vector2.Zero) is { } cover ? Driver.Describe(cover) : "nothing";
            var lesson = page == null ? "" : $" on page {page.f_index} of {page.f_tutor}";
            throw new PlayFault($"No input leads on{lesson}. On top lies {top}.");
        }
    }

    /// <summary>The hub's tabs or the floor itself take taps.</summary>
    private bool IsFree =>
        game.TopWindow == null
        && (Floor != null ? IsUncovered : Driver.CanTap(JuWaiManager.instance.toggles[JuWaiManager.AdventurePage]));
}
