namespace Shiji.Game;

/// <summary>Starts the game as a new process would, whatever ran before.</summary>
public static class GameBoot
{
    public static void Start(Outside outside)
    {
        Clock.Source = outside.Clock;
        Rng.Rules = new SeededRandom(outside.Seed);
        Rng.Show = new SeededRandom(~outside.Seed);
        Storage.Current = outside.Storage;
        Sound.Output = outside.Sound;
        Reset();
        RegisterTemplates();
        GameManager.CreateScene();
        Bridge.Connect(outside.Activity);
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
