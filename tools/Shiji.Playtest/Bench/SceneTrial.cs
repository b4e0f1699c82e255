/*
 * Measures four scenes in turn: the hub, a floor at rest, a boss fight full of coins and the hero
 * panel. The last three share one game, each building on the state that the one before left.
 * Median and BytesPerFrame set the window's stride to 1 while they measure and hurry it again
 * afterwards, because a hurried window records no times.
 */
namespace Shiji.Playtest;

/// <summary>The median frame of the heaviest scenes, and what a frame at rest allocates.</summary>
public static class SceneTrial
{
    private const int Frames = 300;
    private const int Coins = 50;
    private const int Hurried = 30;

    public static Dictionary<string, double> Run(TimedWindow window)
    {
        var figures = new Dictionary<string, double>();
        window.Stride = Hurried;
        using (var hub = Driver.InLateHub())
        {
            figures["hub_ms"] = Median(hub);
            figures["hub_bytes"] = BytesPerFrame(hub);
        }

        using var game = FloorGame.OnMap("ShuLinBoss1", floor: 4, power: 90_000);
        figures["floor_ms"] = Median(game);
        figures["floor_bytes"] = BytesPerFrame(game);

        (game.Stage._lianzhan, game.Stage.lianzhan_qty) = (true, 5);
        DB.Save();
        game.Resume();
        // Throws unless the map holds exactly one boss.
        var boss = game.Monsters.Single(monster => monster.is_boss);
        game.Hero.Node.Position = boss.Position - new Vector2(0, 1.2f);
        figures["boss_ms"] = Median(game, () => KeepCoinsFlying(game, boss));

        ItemScreens.LoadHero(game);
        GameManager.ShowWindow<W_StagePlayer>().Init(game.Hero, null);
        figures["panel_ms"] = Median(game);
        return figures;

        double Median(Driver driver, Action? beforeFrame = null)
        {
            window.Stride = 1;
            driver.Wait(2);
            // Drops the frames of the settling wait. Of 300 times, the median is then the 150th
            // shortest.
            window.Clear();
            for (var i = 0; i < Frames; i++)
            {
                beforeFrame?.Invoke();
                driver.Step();
            }
            window.Stride = Hurried;
            return window.Percentile(0.5);
        }

        // Does not wait for the scene to settle, so it is called after Median has done so.
        double BytesPerFrame(Driver driver)
        {
            window.Stride = 1;
            // This total only grows, so a collection during the frames does not lower the result.
            var before = GC.GetTotalAllocatedBytes(precise: true);
            driver.Step(Frames);
            window.Stride = Hurried;
            return (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)Frames;
        }
    }

    private static void KeepCoinsFlying(FloorGame game, Monster from)
    {
        // Tops up what is still flying: with 47 coins found, three more are dropped.
        for (var flying = game.Stage.Node.GetAll<Coin>().Count; flying < Coins; flying++)
            game.Stage.pool.GetCoin().PlayDropFrom(from.Position, game.Hero.Node);
    }
}
