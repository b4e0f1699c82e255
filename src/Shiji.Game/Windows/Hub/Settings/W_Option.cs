/*
 * Passes the sound switches on to SoundSwitches and controls the layer of legal texts that the
 * view part builds over the settings.
 */
namespace Shiji.Game;

/// <summary>The hub's settings: sound switches, the user agreement and the privacy text.</summary>
public sealed partial class W_Option : Window
{
    public void OnToggleBGM(bool isOn) => SoundSwitches.SetMusic(isOn);

    public void OnToggleSE(bool isOn) => SoundSwitches.SetEffects(isOn);

    public void ShowXieYi() => ShowText(agreement: true);

    public void ShowYinSi() => ShowText(agreement: false);

    public void CloseText()
    {
        SE.click.Play();
        obj_wenben.Active = false;
    }

    public void Close() => ClickAndDismiss();

    /// <summary>
    /// Sets both texts on each call, as exact opposites, so the one shown last time can't stay
    /// visible behind the new one.
    /// </summary>
    private void ShowText(bool agreement)
    {
        SE.click.Play();
        obj_wenben.Active = true;
        obj_xieyi.Active = agreement;
        obj_yinsi.Active = !agreement;
    }
}
