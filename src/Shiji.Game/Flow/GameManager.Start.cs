/*
 * Leads from loaded rows to a screen. StartGame reads the hero row, if there is one, and chooses
 * hub, tutorial floor, resumed floor or the closing of a finished run; LoadSave takes the same
 * path after replacing the rows. ShowGuaJi and ShowFloor are where the paths end: each switches
 * the view, builds its scene and then points the camera at it.
 */
namespace Shiji.Game;

public sealed partial class GameManager
{
    /// <summary>Decides from the loaded state where the player lands.</summary>
    public static void StartGame()
    {
        BGM.bgm.Play();
        gamestarted = true;
        msoption = M_Q_Option.Only;
        switch (M_S_ZhuJue.FindEntity(null))
        {
            case null when TutorManager.isShow(TutorManager.FirstFloor):
                instance.ShowGuaJi();
                break;
            case null:
                instance.ShowTutorStage();
                break;
            // A hero without a chapter belongs to the tutorial floor. This is tested before the
            // resume case, which could match the same row.
            case { f_fuben: null }:
                ExitTutorStage();
                break;
            case { f_outcome: RunOutcome.Undecided, f_is_dead: false }:
                instance.LoadStage();
                break;
            // Dead or already decided. A death without a stored win leaves as no win: the best
            // floor is raised but no clear is recorded.
            case var ended:
                ExitStage(ended.f_outcome == RunOutcome.Won);
                break;
        }
    }

    /// <summary>Starts again from a save file that was replaced.</summary>
    public static void LoadSave()
    {
        // Stops Update from counting stamina or sending events until StartGame sets it again, also
        // while loading keeps failing.
        gamestarted = false;
        instance.node_guaji.removeAllChildren();
        instance.node_stage.removeAllChildren();
        if (!DB.Load())
        {
            W_SaveUnreadable.Show(LoadSave, ++reloadTries);
            return;
        }
        reloadTries = 0;
        W_SaveNotice.ShowIfAny();
        Version.UpdateVersion();
        if (M_Q_Option.Only.f_close_bgm)
            GameBGM.Stop();
        StartGame();
        instance.juwaimanager.ReopenPage();
    }

    public static void CamaraToTarget() => instance.follow.SetTarget(instance.follow.target, isStage: true);

    /// <summary>Shows the hub and a new idle scene.</summary>
    public void ShowGuaJi()
    {
        // Must come before Init, whose refreshes mostly go through Shown and do nothing while the
        // hub is inactive.
        SwitchView(toFloor: false);
        if (M_S_GuaJi.Only.f_guajia_time == 0)
        {
            M_S_GuaJi.Only.f_guajia_time = Util.Ticks;
            DB.Save();
        }
        juwaimanager.Init();
        var scene = Templates.Instantiate<GuaJi>(GuaJi.Template, node_guaji);
        scene.Init();
        follow.SetTarget(scene.player.Node, isStage: false);
    }

    /// <summary>Resumes the saved floor.</summary>
    public void LoadStage() => ShowFloor(M_S_GuanQia.Only.f_prefab, stage => stage.Load(M_S_GuanQia.Only));

    /// <summary>Replaces whatever is on screen by a floor of that map, which <paramref name="fill"/> populates.</summary>
    public void ShowFloor(string map, Action<Stage> fill)
    {
        SwitchView(toFloor: true);
        node_stage.removeAllChildren();
        var stage = Templates.Instantiate<Stage>(Prefabs.Floor(map), node_stage);
        stage.ui = ui_stage;
        fill(stage);
        follow.SetTarget(stage.GetPlayer(), isStage: true);
    }
}
