namespace Shiji.Game;

/// <summary>Starts the game as a new process would, whatever ran before.</summary>
public static class GameBoot
{
    /// <summary>Ends the program, as the desktop program or the driver says.</summary>
    public static Action Quit { get; private set; } = static () => { };

    public static void Start(Outside outside)
    {
        Quit = outside.Quit;
        Clock.Source = outside.Clock;
        Rng.Rules = new SeededRandom(outside.Seed);
        Rng.Show = new SeededRandom(~outside.Seed);
        Storage.Current = outside.Storage;
        Sound.Output = outside.Sound;
        Reset();
        DB.WritesBehind = outside.WritesBehind;
        RegisterTemplates();
        GameManager.CreateScene();
        Bridge.Connect(outside.Activity);
        SavingMark.Attach(Scene.Ui);
    }

    /// <summary>Starts no game, only the window that says another copy holds the data folder, which it never touches.</summary>
    public static void RefuseSecondCopy(ISoundOutput sound, Action quit)
    {
        Quit = quit;
        Storage.Current = new MemoryStorage();
        Sound.Output = sound;
        Reset();
        RegisterTemplates();
        Scene.Camera.Background = Palette.Backdrop;
        Window.Open<W_SecondCopy>(Scene.Ui);
    }

    /// <summary>Said at the end when the disk still refuses the last save.</summary>
    public const string Loss =
        "The game ends while saving still fails: what was played since saving began to fail is lost.";

    /// <summary>What the program does once its window has closed, before it ends and its writer's thread with it.</summary>
    /// <returns>Whether this copy kept what was played in it: not if another copy took the folder meanwhile, nor if
    /// the disk still refuses the last save, which the log then hears of as <see cref="Loss"/>.</returns>
    public static bool End()
    {
        var landed = DB.EndWrites();
        if (!landed)
            Log.Warning($"{Loss} The save is {DB.getSavePath()}.");
        OutLog.Flush();
        return landed && !DB.IsSecondCopy;
    }

    /// <summary>The one place that forgets all static state.</summary>
    private static void Reset()
    {
        Scene.Reset();
        DB.Reset();
        Bridge.Reset();
        GameBGM.Reset();
        GameSE.Reset();
        Stage.Reset();
        Dimming.Reset();
        StageManagerDemo.Reset();
        GameManager.Reset();
        TutorManager.Reset();
        GuaJi.Reset();
        OutLog.Reset();
        W_SaveFailing.Reset();
        CellCallbacks.Reset();
    }

    /// <summary>Follows the reset, because the tables name many of the templates.</summary>
    private static void RegisterTemplates()
    {
        Window.RegisterTemplates();
        FloorTemplates.Register();
        TutorFloor.Register();
        ActorTemplates.Register();
        HeroModel.RegisterTemplates();
        GuaJi.RegisterTemplates();
    }
}
