/*
 * Plays one assignment through and records it in a Career. Play guards the whole career; the
 * private Play loops over Start, which rests if need be and enters a chapter, and PlayVenture,
 * which lets the bot play, shops and notes the results. If the last chapter of the game is
 * cleared, GrowAndDescend estimates what full growth would cost in runs and plays the endless
 * floors. The bot, the shopper and this class all act on the same game, so the order of runs,
 * visits and readings matters.
 */
namespace Shiji.Playtest;

/// <summary>
/// Plays one save from the tutorial to the last chapter. A mage's player takes up the mage as soon as he can buy him.
/// After two defeats in a row he replays the chapter before for its pay, and he goes on to floor 15 where he may.
/// </summary>
public sealed class Campaigner
{
    /// <summary>
    /// Reaching this or the limit on defeats ends the career without an error, but IsFinished stays
    /// false.
    /// </summary>
    private const int MostRuns = 300;
    private const int MostDefeatsInARow = 30;
    private const long Fortune = 1_000_000_000_000;

    /// <summary>Achievements that ask for a record, which more runs of the same kind do not add up to.</summary>
    private static readonly string[] Records = ["战力", "等级", "通关", "卡西尔", "月桂胸针", "战争号角", "巨力念珠"];

    private readonly Career career;
    private readonly Driver game;
    private readonly Bot bot;
    private readonly Shopper shopper;

    private Campaigner(Career career)
    {
        var (seed, zhiye, _, isCareless) = career.Assignment;
        this.career = career;

        // The two classes of a seed are two different players.
        seed += (int)zhiye * 1_000_000;
        // The seed altered here is a local copy, and the assignment keeps its own. A careless
        // warrior gets the same number as the careful warrior of his seed.
        game = BotPlay.NewGame(seed, BotPlay.LongFrame);
        bot = isCareless ? new CarelessBot(game, seed) : new CarefulBot(game, seed);
        bot.LastFloor = GameManager.EndlessFloors;
        shopper = new Shopper(game, zhiye);
    }

    private JueSeZhiYe Wanted => career.Assignment.Class;
    /// <summary>
    /// Read afresh at each use, because a shopping visit can change it. Until then a mage's career
    /// holds warrior runs.
    /// </summary>
    private JueSeZhiYe Playing => M_Q_JueSeShengWang.IsClassUnlocked(Wanted) ? Wanted : JueSeZhiYe.战士;
    private int Runs => career.Ventures.Count;

    public static Career Play(Assignment assignment)
    {
        var career = new Career(assignment);
        try
        {
            new Campaigner(career).Play();
        }
        catch (Exception fault)
        {
            // A fault ends only this career, and the ventures before it are kept. With four on
            // record, a fault in the next run is reported as run 5.
            career.Error = $"{assignment}, run {career.Ventures.Count + 1}: {fault}";
        }
        return career;
    }

    private void Play()
    {
        PlayVenture(isReplay: false);
        if (career.Assignment.IsCareless)
            return;
        var last = M_Q_FuBen.AtTotalIndex(career.Assignment.Chapters)!;
        // Asks about the wanted class, so chapters that a mage's player clears as a warrior do not
        // end the loop.
        for (var defeats = 0; !last.IsCleared(Wanted); )
        {
            if (Runs >= MostRuns || defeats == MostDefeatsInARow)
                return;
            var chapter = M_Q_FuBen.ProgressOf(Playing);
            // A replay follows every second defeat, once. At 2 defeats he replays; the count stays
            // 2, but the last venture is now a replay, so he tries the real chapter again, and the
            // next replay waits for defeat 4.
            var replays = defeats > 0 && defeats % 2 == 0 && !career.Ventures[^1].IsReplay && chapter.Previous != null;
            Start(replays ? chapter.Previous! : chapter);
            var won = PlayVenture(replays);
            defeats =
                replays ? defeats
                : won ? 0
                : defeats + 1;
        }
        career.IsFinished = true;
        if (last.Next == null)
            GrowAndDescend(last);
    }

    private void Start(M_Q_FuBen chapter)
    {
        // This happens before PlayVenture takes its readings, so what is bought after a rest is
        // not credited to the run.
        if (M_Q_Option.Only.f_tili < W_EnterStageConfirm.StaminaCost)
        {
            career.FirstRest ??= M_G_JueSe.Playable.Max(zhiye => M_Q_FuBen.ProgressOf(zhiye).f_total_index);
            shopper.Rest();
            shopper.Visit();
        }
        game.StartRun(chapter, Playing);
    }

    private bool PlayVenture(bool isReplay)
    {
        // Taken before the run, so that the differences afterwards belong to this run and its
        // visit alone. The power is what he went in with.
        var (gold, ore, purchases) = (GoldEver, OreEver, shopper.Purchases);
        var power = M_Q_JueSeShengWang.HubPower(Playing);
        (bot.Tastes.Quarry, bot.Tastes.HuntsFrom) = (Quarry(), isReplay ? 0 : GameManager.ChapterFloors);
        var run = bot.PlayRun();
        var (goldEarned, oreEarned) = (GoldEver - gold, OreEver - ore);
        shopper.Visit();
        // Added after the visit, as it records the wallet left over, and before the achievements
        // are noted, so that Runs includes this run.
        career.Ventures.Add(
            new Venture(run, isReplay, power)
            {
                GoldEarned = goldEarned,
                OreEarned = oreEarned,
                Gold = Shopper.Gold,
                Ore = Shopper.Ore,
                Purchases = shopper.Purchases - purchases,
                WantsGold = shopper.WantsGold,
                WantsOre = shopper.WantsOre,
            }
        );
        NoteAchievements(Runs);
        return run.Won;
    }

    /// <summary>
    /// Shopping does not change this sum: 300 held and 700 spent make 1,000, and after buying for
    /// 200 it is 100 and 900. Only income raises it.
    /// </summary>
    private long GoldEver => Shopper.Gold + shopper.GoldSpent;
    private long OreEver => Shopper.Ore + shopper.OreSpent;

    /// <summary>One of the souls that the class's open achievements name, each in its turn.</summary>
    private M_G_CanHun? Quarry()
    {
        var goals = M_Q_ChengJiu.FindEntities(row => !row.f_is_clear && row.f_desc.StartsWith($"{Playing}"));
        var souls = M_G_CanHun.FindEntities(soul =>
            soul.f_lv == 1 && goals.Exists(goal => goal.f_desc.Contains($"「{soul.f_skill}」"))
        );
        return souls.Count == 0 ? null : souls[Runs % souls.Count];
    }

    private void NoteAchievements(double runs)
    {
        // TryAdd keeps the first count, so later calls do not move an achievement that was already
        // noted.
        foreach (var row in M_Q_ChengJiu.All.Where(row => row.f_is_clear))
            career.Achievements.TryAdd(row.f_name, runs);
    }

    /// <summary>Skips the runs that would pay for the rest, reckons how many they are, and tries the hundred floors.</summary>
    private void GrowAndDescend(M_Q_FuBen last)
    {
        // Projects open counters at the pace so far: 300 of 1,000 after 120 runs makes 400 runs.
        // It must come before the growth below, and counters at zero are left out since there is
        // no pace to divide by.
        var counted = M_Q_ChengJiu
            .FindEntities(row => !row.f_is_clear && row.f_current_value > 0 && !Records.Any(row.f_type.EndsWith))
            .ConvertAll(row => (row.f_name, Runs: (double)Runs * row.f_max_value / row.f_current_value));

        // Includes the money still in hand, which the wallet set below replaces. If 1,000 was ever
        // earned and the spending ends at 5,700, then 4,700 is still to be earned; at 100 a run
        // that is 47 runs.
        var (gold, ore) = (GoldEver, OreEver);
        Progress.UnlockCollections();
        Progress.SetWallet(Fortune, Fortune);
        shopper.Visit();
        var late = career.Ventures.FindAll(venture =>
            venture.Run.Chapter > last.f_total_index - M_Q_FuBen.ChaptersPerDifficulty
        );
        // Gold and ore come in together, so the scarcer one decides. What he had already earned
        // may cover everything, hence the floor of 0.
        career.RunsToGrow =
            Runs
            + Math.Max(
                0,
                Math.Max(
                    (shopper.GoldSpent - gold) / late.Average(venture => venture.GoldEarned),
                    (shopper.OreSpent - ore) / late.Average(venture => venture.OreEarned)
                )
            );

        (bot.LastFloor, bot.Tastes.Quarry) = (GameManager.TrueEndlessFloors, null);
        Start(last);
        // Played by the bot directly, so this run is not among the ventures and does not touch win
        // rates or income.
        career.Endless = bot.PlayRun();
        NoteAchievements(career.RunsToGrow + 1);
        // The earlier of projection and fact counts: if 400 was projected but the descent cleared
        // it at run 251, it is 251.
        foreach (var (name, runs) in counted)
            career.Achievements[name] = Math.Min(runs, career.Achievements.GetValueOrDefault(name, runs));
    }
}
