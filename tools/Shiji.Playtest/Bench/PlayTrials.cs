using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Shiji.Playtest;

/// <summary>The measurements for which a bot plays.</summary>
public static class PlayTrials
{
    private const int Seed = 1;
    private const int Hurried = 40;
    private const double MiB = 1 << 20;

    /// <summary>A frame this long has made the screen miss at least two of its refreshes.</summary>
    private const double DroppedFrames = 33;

    /// <summary>A new player's start, tutorial and first chapter at their real pace, saving to the real disk.</summary>
    public static Dictionary<string, double> Chapter(TimedWindow window)
    {
        var folder = Directory.CreateTempSubdirectory("shiji-");
        try
        {
            using var game = new Driver(Seed, new DiskStorage(folder.FullName));
            game.WaitUntil(() => GameManager.gamestarted);
            window.Clear();
            game.Step(2);
            game.FollowTutorial();
            var bot = new CarefulBot(game, Seed);
            while (Bot.IsInRun)
            {
                KeepWinning();
                bot.Decide();
            }
            game.Wait(2);
            return new(window.Longest!.Figures("longest_"))
            {
                ["frames"] = window.Times.Count,
                ["median_ms"] = window.Percentile(0.5),
                ["p99_ms"] = window.Percentile(0.99),
                ["longest_ms"] = window.Longest.Ms,
                ["over_33_ms"] = window.Times.Count(time => time > DroppedFrames),
                ["peak_mib"] = Process.GetCurrentProcess().PeakWorkingSet64 / MiB,
            };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A hurried run to the last floor of the endless mode, of which a dozen frames or more a floor are drawn.</summary>
    public static Dictionary<string, double> Endless(TimedWindow window)
    {
        window.Stride = Hurried;
        using var game = Driver.InLateHub().EnterRun();
        (M_Q_Option.Only.f_wujinmoshi, M_Q_Option.Only.f_zhenwujinmoshi) = (true, true);
        game.Frame = BotPlay.LongFrame;
        var bot = new CarefulBot(game, Seed) { LastFloor = GameManager.TrueEndlessFloors };
        return new() { ["floor_20_mib"] = LiveOn(20), ["floor_100_mib"] = LiveOn(100) };

        double LiveOn(int floor)
        {
            while (Bot.IsInRun && M_S_ZhuJue.Only.f_stage + 1 < floor)
            {
                KeepWinning();
                bot.Decide();
            }
            if (!Bot.IsInRun)
                throw new PlayFault($"The run ended before floor {floor}.");
            window.Stride = 1;
            game.Wait(4);
            window.Stride = Hurried;
            return LiveBytes() / MiB;
        }
    }

    /// <summary>Game seconds to a real one, at sixty frames a game second and with the bot's thinking included.</summary>
    public static double HeadlessSpeed()
    {
        var (watch, played) = (Stopwatch.StartNew(), 0.0);
        for (var seed = Seed; watch.Elapsed.TotalSeconds < 5; seed++)
        {
            using var game = Driver.InRun(seed: seed);
            new CarefulBot(game, seed).PlayRun();
            played += Time.Now;
        }
        return played / watch.Elapsed.TotalSeconds;
    }

    /// <summary>The benchmark must see every floor, however the game is balanced.</summary>
    private static void KeepWinning()
    {
        if (Bot.Floor is not { } floor || floor.LivingMonsters() is not [_, ..] monsters)
            return;
        var lacking = monsters.Max(monster => monster.zhanli) - floor.player.attr.zhanli;
        if (lacking > 0)
            floor.player.AddTempZhanLi(lacking);
        floor.player.attr.core.hp = floor.player.attr.max_hp;
    }

    /// <summary>What is still in use after a full collection, in the managed heap and in the C library's.</summary>
    private static double LiveBytes()
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        var native = mallinfo2();
        return managed + (double)native.InUse + native.Mapped;
    }

    [DllImport("libc.so.6")]
    private static extern MallocInfo mallinfo2();

    [StructLayout(LayoutKind.Explicit, Size = 80)]
    private readonly struct MallocInfo
    {
        [FieldOffset(32)]
        public readonly ulong Mapped;

        [FieldOffset(56)]
        public readonly ulong InUse;
    }
}
