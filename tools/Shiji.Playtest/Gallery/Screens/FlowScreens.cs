/*
 * Shows the start, save trouble, the hub, idle rewards, tutorial lessons and the error log.
 * Screens that need a special start build their own Driver, often starting once in good order and
 * again after something is broken. The others enter the hub with rows prepared by Reach or Fullest
 * and then take one more step.
 */
namespace Shiji.Playtest;

public sealed class FlowScreens : IScreens
{
    /// <summary>
    /// The idle scene gets longer to settle the further the chapter: 1.3 + 0.45 = 1.75 seconds for
    /// the first, 3.1 for the fourth.
    /// </summary>
    public IEnumerable<Screen> Screens =>
        [
            new("W_Start", () => new Driver(), Settle: 0.7f),
            new("W_SaveNotice", WithDamagedSave, Settle: 0.5f),
            new("W_SaveUnreadable", WithUnreadableSave, Settle: 0.5f),
            Screen.Of("W_SaveFailing", () => new Driver(storage: new UnpluggedStorage()).EnterHub(), FailSaves),
            new("W_SecondCopy", AsSecondCopy, Settle: 0.5f),
            new("JuWaiManager.fresh", () => Driver.InHub()),
            Screen.Of("JuWaiManager.full", () => Driver.InLateHub(Fullest), game => game.Tap("stamina"), settle: 0.5f),
            .. Enumerable
                .Range(1, 4)
                .Select(chapter => new Screen(
                    $"GuaJi.{chapter}",
                    () => Driver.InHub(() => Reach(chapter)),
                    Settle: 1.3f + 0.45f * chapter
                )),
            Screen.Of("W_GuaJiBaoXiang", () => Driver.InHub(() => Reach(2)), game => game.Tap("idle chest")),
            Screen.Of("W_GuaJiBaoXiang.full", () => Driver.InLateHub(Fullest), game => game.Tap("idle chest")),
            Screen.Of("W_GuaJiBaoXiang.spent", () => Driver.InHub(() => Reach(2)), OpenSpentChest),
            Lesson("circle", TutorShowType.圈, "开始游戏"),
            Lesson("tab", TutorShowType.圈, "角色页"),
            Lesson("frame", TutorShowType.框, "成就页"),
            Lesson("text", TutorShowType.框, ""),
            Screen.Of(
                "OutLog",
                () => Driver.InHub(),
                game => game.CollectErrors(() => Log.Guard(() => M_G_Ads.Named("?")))
            ),
        ];

    /// <summary>
    /// The advert views are used up after the hub has started but before the chest opens.
    /// </summary>
    private static void OpenSpentChest(Driver game)
    {
        ServiceScreens.SpendViews(AdsType.离线双倍);
        game.Tap("idle chest");
    }

    /// <summary>
    /// The first start leaves files to damage; the second is the one that finds them damaged.
    /// </summary>
    private static Driver WithDamagedSave()
    {
        var game = Driver.InHub();
        game.DamageFiles();
        game.Restart();
        return game;
    }

    private static Driver WithUnreadableSave()
    {
        var disk = new UnpluggedStorage();
        var game = new Driver(storage: disk).EnterHub();
        // Switched on only now, because the first start has to read normally. The restart then
        // meets the failing reads.
        disk.ReadsFail = true;
        game.Restart();
        return game;
    }

    /// <summary>
    /// Works only in a game started on an UnpluggedStorage, as the cast demands. Saving at once
    /// brings the failure up without waiting for the game to save.
    /// </summary>
    private static void FailSaves(Driver game)
    {
        ((UnpluggedStorage)game.Storage).WritesFail = true;
        DB.Save();
    }

    private static Driver AsSecondCopy()
    {
        var game = Driver.Blank();
        GameBoot.RefuseSecondCopy(game.Sound, () => { });
        return game;
    }

    /// <summary>
    /// Progress grows with the chapter, and the hero alternates between the first two playable
    /// classes: chapter 1 takes index 0, chapter 2 index 1. Chapter 2 also brings 3 stars, 2480 * 4
    /// = 9920 gold and 270 ore.
    /// </summary>
    private static void Reach(int chapter)
    {
        Progress.ClearChapters(chapter, M_G_JueSe.Playable[(chapter + 1) % 2]);
        Progress.Train(M_S_GuaJi.Only.f_juese, stars: 2 * chapter - 1);
        Progress.SetWallet(gold: 2480 * chapter * chapter, ore: 135 * chapter);
        // Moves the idle start back, so that rewards have built up by the time the hub opens.
        M_S_GuaJi.Only.f_guajia_time -= 5000 * chapter;
        GuaJi.isFirst = false;
    }

    /// <summary>
    /// Stretches the hub's figures: the largest wallet that fits and a full MaxSeconds of idle
    /// time.
    /// </summary>
    private static void Fullest()
    {
        var option = M_Q_Option.Only;
        Progress.SetWallet(long.MaxValue, long.MaxValue);
        (option.f_tili, option.f_tili_time, option.f_get_libao, option.f_ads_times) = (27, Util.Ticks - 100, true, 50);
        M_S_GuaJi.Only.f_guajia_time -= M_S_GuaJi.MaxSeconds;
    }

    /// <summary>
    /// The lesson starts once the hub is up, so that the control named by the anchor is there to be
    /// pointed at.
    /// </summary>
    private static Screen Lesson(string name, TutorShowType shape, string anchor) =>
        Screen.Of(
            "TutorManager." + name,
            () => Driver.InHub(() => Reach(1)),
            _ =>
                Lessons.Start(
                    new Lessons.Page(
                        shape,
                        anchor,
                        "每打通一章，营地里都会有新的发现。\\n点亮<color=#B34A36>红点</color>的地方值得看一看！"
                    )
                )
        );
}
