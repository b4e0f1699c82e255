/*
 * Builds captures that catch a toast shortly after it appears, using a short settle time. Some
 * toasts are raised by playing, such as taking a supply or tapping a locked choice, and one is
 * shown directly.
 */
namespace Shiji.Playtest;

/// <summary>Toasts over the windows that they speak of, caught as they pop up.</summary>
public sealed class ToastScreens : IScreens
{
    /// <summary>
    /// A longer settle would let the toast move on or fade before the picture is taken.
    /// </summary>
    private const float JustShown = 0.2f;

    public IEnumerable<Screen> Screens =>
        [
            Screen.Of("GameResult.supply", FloorGame.Start, TakeSupply, settle: JustShown),
            Screen.Of("GameResult.settings", () => Driver.InHub(), OpenLockedTabInSettings, settle: JustShown),
            Screen.Of("GameResult.mage", () => Driver.InHub(), ChooseLockedMage, settle: JustShown),
            Screen.Of("GameResult.hub", () => Driver.InHub(), game => game.OpenTab("角色"), settle: JustShown),
        ];

    private static void TakeSupply(FloorGame game)
    {
        game.Tap("add gold");
        game.Tap("免费领取");
        // The reward takes time to arrive, so the wait ends at the first toast line, or gives up
        // after 10 seconds.
        game.WaitUntil(() => GameResult.Lines.Any(), seconds: 10);
    }

    private static void OpenLockedTabInSettings(Driver game)
    {
        GameManager.ShowWindow<W_Option>();
        // Lets the settings window finish opening, so that only the toast is still moving when the
        // picture is taken.
        game.Wait(0.5f);
        GameResult.Show("通关普通难度第二章解锁", ResultType.NORMAL);
    }

    private static void ChooseLockedMage(Driver game)
    {
        game.TapInTurn("开始游戏");
        // The label is matched by the enum member's name, 法师, and First throws if it is absent.
        // The tap goes to the button around the label.
        var mage = Scene.Ui.GetAll<Label>().First(label => label.Text == nameof(JueSeZhiYe.法师));
        game.Tap(mage.GetInParents<Button>()!);
    }
}
