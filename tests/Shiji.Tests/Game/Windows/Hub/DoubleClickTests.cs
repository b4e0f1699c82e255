/*
 * Plays a row of taps in a fresh game and compares gold, ore and stamina after one click on the
 * last button with the same after two. The second click follows 0, 1 or 15 frames later, so it can
 * meet the window before, during or after its reaction.
 */
namespace Shiji.Tests;

public sealed class DoubleClickTests
{
    [Theory]
    [InlineData("开始游戏", "第一章", "扫荡")]
    [InlineData("开始游戏", "第一章", "挑战")]
    [InlineData("角色", "法师", "解锁")]
    [InlineData("天赋", "铜皮", "学习")]
    [InlineData("idle chest", "领取")]
    [InlineData("idle chest", "双倍领取")]
    [InlineData("金币礼包", "领取")]
    [InlineData("add gold", "直接领取")]
    public void A_double_click_pays_and_grants_what_one_click_does(params string[] buttons)
    {
        var single = Play(buttons, secondAfter: null);

        Assert.All([0, 1, 15], frames => Assert.Equal(single, Play(buttons, frames)));
    }

    /// <param name="secondAfter">Frames from the click on the last button to a second one on the same spot.</param>
    private static (long Gold, long Ore, int Stamina) Play(string[] buttons, int? secondAfter)
    {
        using var game = Driver.InHub(() =>
        {
            Progress.ClearChapters(3);
            Progress.SetWallet(gold: 999_999, ore: 999_999);
            M_Q_Option.Only.f_no_ads = true;
            M_S_GuaJi.Only.f_guajia_time -= M_S_GuaJi.MaxSeconds;
        });
        var before = Holdings();
        game.TapInTurn(buttons[..^1]);
        var spot = game.FindButton(buttons[^1])!.WorldPosition;
        // Raw pointer events, so that the gap to the second click is just the frames stepped
        // below.
        Pointer.Press(spot);
        Pointer.Release(spot);
        if (secondAfter is { } frames)
        {
            game.Step(frames);
            game.TapAt(spot);
        }
        game.Wait(1);
        // Guards the comparison: taps that changed nothing would otherwise make all results equal
        // and pass.
        Assert.NotEqual(before, Holdings());
        return Holdings();
    }

    private static (long, long, int) Holdings() => (ZiYuan.Gold, ZiYuan.Ore, M_Q_Option.Only.f_tili);
}
