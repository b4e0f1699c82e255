namespace Shiji.Playtest;

public partial class Driver
{
    /// <summary>A new game in the hub, with every tutorial behind it.</summary>
    /// <param name="prepare">Changes the rows before the hub first reads them.</param>
    public static Driver InHub(Action? prepare = null, int seed = 1) => new Driver(seed).EnterHub(prepare);

    /// <summary>The hub of a rich player who has unlocked everything; see <see cref="Progress.LateGame"/>.</summary>
    public static Driver InLateHub(Action? prepare = null, int seed = 1) => InHub(Progress.LateGame + prepare, seed);

    /// <summary>The first floor of a run. No stamina is taken.</summary>
    /// <param name="chapter">Its number among all chapters, from 1.</param>
    public static Driver InRun(
        int chapter = 1,
        JueSeZhiYe zhiye = JueSeZhiYe.战士,
        Action? prepare = null,
        int seed = 1
    ) => InHub(prepare, seed).EnterRun(chapter, zhiye);

    /// <summary>A game that never leaves an empty screen, for what needs neither hub nor floor.</summary>
    public static Driver Blank(int seed = 1)
    {
        var game = new Driver(seed);
        RemoveStartScreen();
        return game;
    }

    /// <summary>Goes from the start screen to the hub.</summary>
    public Driver EnterHub(Action? prepare = null) => FinishLoading(Progress.SkipTutorials + prepare);

    /// <summary>Goes from the hub to the first floor.</summary>
    public Driver EnterRun(int chapter = 1, JueSeZhiYe zhiye = JueSeZhiYe.战士)
    {
        Progress.UnlockClass(zhiye);
        GameManager.EnterStage(zhiye, M_Q_FuBen.AtTotalIndex(chapter)!);
        Step(2);
        return this;
    }

    /// <summary>Leaves the start screen without waiting for its bar, and lands wherever the save says.</summary>
    public Driver FinishLoading(Action? prepare = null)
    {
        var start = Find<W_Start>() ?? throw new PlayFault("The start screen is gone already.");
        Step(3);
        prepare?.Invoke();
        start.load_progress = 1;
        WaitUntil(() => GameManager.gamestarted, 1);
        Step(2);
        return this;
    }

    /// <summary>Kills the game, launches it again and lets it load.</summary>
    public void Relaunch()
    {
        Restart();
        FinishLoading();
    }

    /// <summary>Taps one of the hub's tabs: 角色, 天赋, 冒险, 工坊 or 成就.</summary>
    public void OpenTab(string title) => Tap(JuWaiManager.instance.toggles.Single(tab => TextsOf(tab).Contains(title)));

    protected static void RemoveStartScreen() => Scene.Ui.GetAll<W_Start>().Single().Node.Destroy();
}
