namespace Shiji.Game;

public sealed partial class GameManager
{
    public const int ChapterFloors = 5;
    public const int EndlessFloors = 15;
    public const int TrueEndlessFloors = 100;

    /// <summary>In the order in which they are offered, one after each run.</summary>
    private static readonly (string Feature, string Tutorial, bool HasEvents)[] FeatureTutorials =
    [
        (ChengJiu._角色, "角色", true),
        (ChengJiu._天赋, "天赋", false),
        (ChengJiu._神器, "神器", true),
        (ChengJiu._强化, "强化", true),
        (ChengJiu._改良, "增加改良点", false),
    ];

    /// <summary>Starts a run. The caller has taken the stamina.</summary>
    public static void EnterStage(JueSeZhiYe zhiye, M_Q_FuBen fuBen)
    {
        instance.node_window.removeAllChildren();
        instance.node_guaji.removeAllChildren();
        instance.InitPlayer(zhiye, fuBen);
        instance.EnterStage();
    }

    /// <summary>Builds the floor that the hero has reached, which saves.</summary>
    public void EnterStage()
    {
        var hero = M_S_ZhuJue.Only;
        var hasBoss = M_G_GuanQia.OfStage(hero.f_stage).f_has_boss;
        var maps = M_G_DiTu.FindEntities(map => map.f_type == hero.f_ditu_type && map.f_has_boss == hasBoss);
        ShowFloor(Rng.Rules.Pick(maps).f_prefab, stage => stage.New());
        transition.Announce($"{hero.f_ditu_type} · 第 {hero.f_stage + 1} 层");
    }

    /// <summary>The hero has taken the portal.</summary>
    public static void NextStage()
    {
        instance.node_stage.removeAllChildren();
        var hero = M_S_ZhuJue.Only;
        switch (hero.f_stage + 1)
        {
            case ChapterFloors when M_Q_Option.Only.f_wujinmoshi:
                AskToGoOn(hero, is_zhen: false);
                break;
            case EndlessFloors when M_Q_Option.Only.f_zhenwujinmoshi:
                AskToGoOn(hero, is_zhen: true);
                break;
            case ChapterFloors or EndlessFloors or >= TrueEndlessFloors:
                EndRun(hero, RunOutcome.Won);
                break;
            default:
                ContinueStage(hero);
                break;
        }
    }

    public static void ContinueStage(M_S_ZhuJue zhujue)
    {
        DB.DeleteFloorRows();
        zhujue.f_temp_zhanli = zhujue.f_temp_max_zhanli = 0;
        zhujue.f_skill_cd = 0;
        zhujue.f_stage++;
        if (zhujue.f_stage % ChapterFloors == 0)
            zhujue.f_ditu_type = Rng.Rules.Pick([.. Enum.GetValues<DiTuType>().Except([zhujue.f_ditu_type])]);
        instance.EnterStage();
    }

    /// <summary>The hero has died or given up. Past the chapter's own floors that still counts as a win.</summary>
    public static void GameOver(M_S_ZhuJue zhujue)
    {
        instance.node_stage.GetAll<Player>().ForEach(hero => hero.Halt());
        // The tutorial floor has no chapter to pay from, so falling there only ends the lesson.
        if (zhujue.f_fuben == null)
            instance.tutor.Finish();
        else
            EndRun(zhujue, zhujue.f_stage < ChapterFloors ? RunOutcome.Lost : RunOutcome.Won);
    }

    /// <summary>Records the run and returns to the hub. Without a run it does nothing.</summary>
    public static void ExitStage(bool isWin = false)
    {
        if (M_S_ZhuJue.FindEntity(null) is not { f_fuben: { } chapter } hero)
            return;
        chapter.RaiseBestFloor(hero.f_charactor, hero.f_stage + 1);
        if (isWin)
            RecordClear(chapter, hero.f_charactor);
        ReturnToHub();
        StartFeatureTutorial();
    }

    public void ShowTutorStage()
    {
        DS.SendEvent("juese_zhanshi");
        ShowFloor(TutorFloor.Map, stage => stage.InitTutor());
    }

    public static void ExitTutorStage()
    {
        instance.node_window.removeAllChildren();
        ZiYuan.Add(JuWaiZiYuan.金币, M_S_ZhuJue.Only.f_gold);
        ReturnToHub();
        instance.tutor.StartTutor("开始游戏", null, null);
    }

    /// <summary>Makes sure that the player can do what a feature's tutorial is about to ask.</summary>
    public static void TutorEvent(string event_name)
    {
        var given = event_name switch
        {
            "判断金币" => TopUp(JuWaiZiYuan.金币, 1000),
            "判断矿石" => TopUp(JuWaiZiYuan.矿石, 78),
            "判断成就" => ClearForLesson(M_Q_ChengJiu.Named("不屈石心")),
            _ => false,
        };
        // Kept like any other grant, so that a restart shows what the lesson gave.
        if (given)
            DB.Save();
    }

    private static bool TopUp(JuWaiZiYuan kind, long least)
    {
        if (ZiYuan.Qty(kind) >= least)
            return false;
        ZiYuan.Add(kind, least - ZiYuan.Qty(kind));
        return true;
    }

    private static bool ClearForLesson(M_Q_ChengJiu achievement)
    {
        if (achievement.f_is_clear)
            return false;
        (achievement.f_current_value, achievement.f_is_clear) = (1, true);
        return true;
    }

    private static void AskToGoOn(M_S_ZhuJue hero, bool is_zhen)
    {
        var prompt = ShowWindow<W_WuJinMoShi>();
        prompt.Init(is_zhen);
        prompt.action = goOn =>
        {
            if (goOn)
                ContinueStage(hero);
            else
                EndRun(hero, RunOutcome.Won);
        };
    }

    /// <summary>Opens the result window, once. Its save stores the outcome along with what it pays.</summary>
    private static void EndRun(M_S_ZhuJue hero, RunOutcome outcome)
    {
        if (hero.IsDeleted || hero.f_outcome != RunOutcome.Undecided)
            return;
        hero.f_outcome = outcome;
        instance.node_window.removeAllChildren();
        if (outcome == RunOutcome.Won)
            ShowWindow<W_StageWin>().Init(hero);
        else
            ShowWindow<W_StageLost>().Init(hero);
    }

    private static void RecordClear(M_Q_FuBen chapter, JueSeZhiYe zhiye)
    {
        var opensNext = chapter.f_fuben_index == M_Q_FuBen.ChaptersPerDifficulty && chapter.f_nandu != NanDu.地狱Ⅵ;
        if (opensNext && !chapter.IsCleared(zhiye))
            chapter.Next?.SetUnlockNotice(zhiye, pending: true);
        chapter.SetCleared(zhiye);
        (M_S_GuaJi.Only.f_fuben, M_S_GuaJi.Only.f_juese) = (chapter, zhiye);
    }

    private static void ReturnToHub()
    {
        instance.node_stage.removeAllChildren();
        DB.DeleteRunRows();
        DB.Save();
        instance.ShowGuaJi();
    }

    private static void StartFeatureTutorial()
    {
        foreach (var (feature, tutorial, hasEvents) in FeatureTutorials)
        {
            if (!ChengJiu.isUnlock(feature) || TutorManager.isShow(tutorial))
                continue;
            instance.tutor.StartTutor(tutorial, null, hasEvents ? TutorEvent : null);
            return;
        }
    }
}
