namespace Shiji.Game;

/// <summary>What comes into the game from outside. The desktop program and the headless driver differ only in this.</summary>
public sealed record Outside(IClock Clock, int Seed, IStorage Storage, ISoundOutput Sound, IActivity Activity);

/// <summary>Starts the game as a new process would, whatever ran before.</summary>
public static class GameBoot
{
    static GameBoot() => RegisterTemplates();

    public static void Start(Outside outside)
    {
        Clock.Source = outside.Clock;
        Rng.Rules = new SeededRandom(outside.Seed);
        Rng.Show = new SeededRandom(~outside.Seed);
        Storage.Current = outside.Storage;
        Sound.Output = outside.Sound;
        Reset();
        ActorTemplates.Register();
        HeroModel.RegisterTemplates();
        GuaJi.RegisterTemplates();
        GameManager.CreateScene();
        Bridge.Connect(outside.Activity);
    }

    /// <summary>The one place that forgets all static state.</summary>
    private static void Reset()
    {
        Scene.Reset();
        DB.Reset();
        AffixListWindow.Reset();
        W_StagePlayer.Reset();
        Bridge.Reset();
        GameBGM.Reset();
        GameSE.Reset();
        Stage.Reset();
        Dimming.Reset();
        StageManagerDemo.Reset();
        W_BaoXiang_Item0.Reset();
        ChoiceWindow.Reset();
        W_CanHunQiYue.Reset();
        GameManager.Reset();
        TutorManager.Reset();
        GuaJi.Reset();
        OutLog.Reset();
        W_JueSeCard.Reset();
        W_JueSeCiTiao_Option.Reset();
        W_JueSeShenQi.Reset();
        W_TianFu_Option.Reset();
        W_GongFang_ZhuangBeiOption.Reset();
        W_EnterStage_Option.Reset();
        W_EnterStage_NanDuOption.Reset();
        W_ChengJiu_Option.Reset();
    }

    private static void RegisterTemplates()
    {
        Window.RegisterTemplates();
        FloorTemplates.Register();
        TutorFloor.Register();
    }
}
