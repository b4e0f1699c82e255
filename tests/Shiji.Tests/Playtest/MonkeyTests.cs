namespace Shiji.Tests;

/// <summary>Each of the monkey's checks is shown to fail on the fault it is there for.</summary>
public sealed class MonkeyTests
{
    /// <summary>Seeds that start from a run in progress.</summary>
    private static readonly int[] OnAFloor = [.. Enumerable.Range(0, 20).Select(i => 4 + 5 * i)];

    private static readonly Dictionary<string, (Action<Driver> Plant, string Found)> Faults = new()
    {
        ["a logged error"] = (_ => Hero.scheduleOnce(() => throw new InvalidOperationException("oops"), 0), "oops"),
        ["a hero held for good"] = (_ => Hero.canMove = false, "the hero to move again"),
        ["a hero who cannot walk"] = (_ => Hero.scheduleOnce(() => Hero.agent.Speed = 0, 0.05f), "never gets to"),
        ["a floor without a way on"] = (_ => Floor.node_enemy.DestroyChildren(), "neither a monster nor the portal"),
        ["a mask that never lifts"] = (_ => Ads.instance.Loading.Active = true, "No input leads on"),
        ["a window that never closes"] = (_ => OpenWithoutWayOut(), "No input leads on"),
        ["a lesson that cannot end"] = (
            _ => Lessons.Start(new(TutorShowType.无), new(Key: "never")),
            "No input leads on"
        ),
        ["a window of a past floor"] = (_ => LeaveWindowBehind(), "outlived"),
        ["a debt"] = (_ => M_Q_ZiYuan.Only.f_qty = -1, "negative"),
        ["two in a slot"] = (_ => M_S_ZhuangBei.CreateWeapon(JueSeZhiYe.战士), "holds 2"),
        ["a save that cannot load"] = (game => SaveRubbish(game.Storage), "checksum"),
        ["a run paid twice"] = (_ => Thrice(() => ZiYuan.Add(JuWaiZiYuan.金币, 1)), "paid twice"),
        ["loot from nowhere"] = (_ => Thrice(() => M_S_ZhuangBei.Create(M_G_ZhuangBei.Weapon)), "without its source"),
        ["pay from nowhere"] = (_ => PayInTheHub(), "without its claim"),
        ["a chest window that saves a reroll"] = (RerollUnderChests, "kept what its window did"),
    };

    public static TheoryData<string> Planted => [.. Faults.Keys];

    private static Stage Floor => Driver.Floor;
    private static Player Hero => Floor.player;

    [Theory]
    [MemberData(nameof(Planted))]
    public void A_planted_fault_is_found(string fault)
    {
        var (plant, found) = Faults[fault];
        // A restart may happen to cure a fault before it shows, but not in game after game.
        Assert.Contains(OnAFloor, seed => Outing.Play(seed, taps: 400, plant).Fault?.Contains(found) == true);
    }

    /// <summary>A tap that lands on the floor as a chest's window closes may start a round before the monkey looks.</summary>
    [Fact]
    public void A_chest_taken_before_a_round_is_no_kept_trade() =>
        Assert.All(OnAFloor, seed => Assert.Null(Outing.Play(seed, taps: 400, HoldAfterEveryChest).Fault));

    [Fact]
    public void A_seed_replays_its_game_whatever_was_played_before()
    {
        string Play(int seed)
        {
            Assert.Null(Outing.Play(seed, taps: 600).Fault);
            return Fingerprint.Now();
        }

        var first = Play(4);
        Assert.NotEqual(first, Play(3));
        Assert.Equal(first, Play(4));
    }

    private static void OpenWithoutWayOut() =>
        GameManager.ShowWindow<W_ShuoMing>().Node.GetAll<Button>().ForEach(button => button.Clicked = () => { });

    private static void LeaveWindowBehind()
    {
        GameManager.ShowWindow<W_Pause>().Init(Hero);
        GameManager.ContinueStage(Hero.zhujue);
    }

    private static void SaveRubbish(IStorage storage) => storage.WriteSafely(DB.getSavePath(), new byte[64]);

    /// <summary>Spends a die in every chest's window once it has been open a while, and saves it as no window may.</summary>
    private static void RerollUnderChests(Driver game)
    {
        var (last, frames) = ((IChestWindow?)null, 0);
        game.Stepped += () =>
        {
            if (game.TopWindow is not IChestWindow window)
                return;
            (last, frames) = (window, window == last ? frames + 1 : 0);
            if (frames != 20 || M_S_ZhuJue.Only.f_dice == 0)
                return;
            M_S_ZhuJue.Only.f_dice--;
            DB.Save();
        };
    }

    /// <summary>Holds the hero for a while after each chest he takes from its own window, as such a round would.</summary>
    private static void HoldAfterEveryChest(Driver game)
    {
        ChestWindow? last = null;
        game.Stepped += () =>
        {
            var window = game.TopWindow as ChestWindow;
            if (window == null && last is { baoXiang.is_opened: true, player: var hero } && IsOnShow(hero))
            {
                hero.canMove = false;
                hero.scheduleOnce(hero.SetCanMove, 2);
            }
            last = window;
        };
    }

    private static bool IsOnShow(Player hero) =>
        GameManager.instance.node_stage.GetAll<Stage>() is [{ player: var shown }] && shown == hero;

    private static void PayInTheHub()
    {
        GameManager.ExitStage();
        Thrice(() => ZiYuan.Add(JuWaiZiYuan.金币, 1));
    }

    private static void Thrice(Action gain)
    {
        for (var i = 0; i < 3; i++)
        {
            gain();
            DB.Save();
        }
    }
}
