/*
 * Controls the pause window. Init reads the hero's chapter and floor to decide which way out is
 * offered, sets the skill switch and then calls ShowHero. Giving up passes through a question,
 * while ending an endless run goes straight to Finish; both end in GameOver.
 */
namespace Shiji.Game;

/// <summary>The run's switches, and the ways out of it.</summary>
public sealed partial class W_Pause : Window
{
    public Player player = null!;

    private M_G_JueSe HeroClass => M_G_JueSe.Of(player.zhujue.f_charactor);

    public void Init(Player player)
    {
        this.player = player;
        var isTutorial = player.zhujue.f_fuben == null;
        // Floors count from zero, so a stage equal to ChapterFloors already lies past the
        // chapter's last floor.
        var isEndless = player.zhujue.f_stage >= GameManager.ChapterFloors;
        btn_tutor.Active = isTutorial;
        btn_finish.Active = !isTutorial && isEndless;
        btn_lost.Active = !isTutorial && !isEndless;
        node_skill.Active = !isTutorial;
        // Set silently so that showing the stored value does not run OnToggleSkill, which would
        // save.
        toggle_skill.SetSilently(HeroClass.f_show_skillwindow);
        ShowHero();
    }

    public void Lost() => Ask(true);

    public void ConfirmNo() => Ask(false);

    public void ConfirmYes() => Finish();

    /// <summary>Ends the run. The floor reached decides whether it is won.</summary>
    public void Finish()
    {
        GameManager.GameOver(player.zhujue);
        Dismiss();
    }

    /// <summary>For debugging; no control calls it.</summary>
    public void Win()
    {
        player.zhujue.f_stage = 10;
        Finish();
    }

    public void TutorFinish()
    {
        SE.click.Play();
        GameManager.instance.tutor.Skip();
    }

    public void OnToggleBGM(bool isOn) => SoundSwitches.SetMusic(isOn);

    public void OnToggleSE(bool isOn) => SoundSwitches.SetEffects(isOn);

    public void OnToggleSkill(bool isOn)
    {
        // Kept on the hero's class and not on the run, so later runs with that class start from
        // it.
        HeroClass.f_show_skillwindow = isOn;
        DB.Save();
    }

    public void Close() => ClickAndDismiss();

    /// <summary>
    /// Shows the question or the menu, the one always hiding the other.
    /// </summary>
    private void Ask(bool shown)
    {
        SE.click.Play();
        (node_confirm.Active, node_menu.Active) = (shown, !shown);
    }
}
