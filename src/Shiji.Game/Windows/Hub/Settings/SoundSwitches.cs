namespace Shiji.Game;

/// <summary>The music and effect switches, which the settings and the pause window share.</summary>
public sealed class SoundSwitches(Action<bool> musicToggled, Action<bool> effectsToggled) : View
{
    public Toggle toggle_bgm = null!;
    public Toggle toggle_se = null!;

    public static void SetMusic(bool isOn)
    {
        SE.click.Play();
        M_Q_Option.Only.f_close_bgm = !isOn;
        if (isOn)
            BGM.bgm.Play();
        else
            GameBGM.Stop();
        DB.Save();
    }

    public static void SetEffects(bool isOn)
    {
        // The flag comes first, so that the click is heard only when effects go on.
        M_Q_Option.Only.f_close_se = !isOn;
        SE.click.Play();
        DB.Save();
    }

    protected override Node Build() =>
        Column(
                toggle_bgm = Switch(musicToggled, Icon("Texture/Ui/music", 64), Ink("音乐", Sizes.Large)),
                Divider(),
                toggle_se = Switch(effectsToggled, Icon("Texture/Ui/sound", 64), Ink("音效", Sizes.Large))
            )
            .Spaced(12)
            .FillWidth();

    protected override void Awake()
    {
        toggle_bgm.SetSilently(!M_Q_Option.Only.f_close_bgm);
        toggle_se.SetSilently(!M_Q_Option.Only.f_close_se);
    }
}
