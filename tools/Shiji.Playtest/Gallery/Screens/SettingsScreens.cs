/*
 * Builds the captures of the settings, notice, letter and help windows, most of them by showing
 * the window directly on the hub. The two documents are reached by tapping their titles in the
 * settings.
 */
namespace Shiji.Playtest;

public sealed class SettingsScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
        [
            Screen.InHub("W_Option", _ => GameManager.ShowWindow<W_Option>()),
            Screen.InHub("W_Option.agreement", game => OpenDocument(game, "用户协议")),
            Screen.InHub("W_Option.privacy", game => OpenDocument(game, "隐私政策")),
            Screen.InHub("W_GongGao", _ => GameManager.ShowWindow<W_GongGao>()),
            Screen.InHub("W_XinJian", _ => GameManager.ShowWindow<W_XinJian>()),
            Screen.InHub("W_Help.full", _ => GameManager.ShowWindow<W_Help>().Init(LongestTopic())),
        ];

    /// <summary>
    /// Scores a topic by its text plus 20 for each entry, so three entries of 50 characters (210)
    /// beat one of 180 (200). An empty help table would throw.
    /// </summary>
    private static string LongestTopic() =>
        M_G_Help.All.GroupBy(help => help.f_type).MaxBy(topic => topic.Sum(help => help.f_desc.Length + 20))!.Key;

    private static void OpenDocument(Driver game, string title)
    {
        GameManager.ShowWindow<W_Option>();
        game.Tap(title);
    }
}
