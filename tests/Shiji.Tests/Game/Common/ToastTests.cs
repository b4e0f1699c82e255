/*
 * Follows a toast shown over the settings window step by step and compares its place, scale and
 * alpha with a timer that the test counts down itself from 1.8. The earlier toast, shown over the
 * hub and given 3 seconds to run out, supplies the world position at which the later one must
 * start.
 */
namespace Shiji.Tests;

public sealed class ToastTests
{
    // Over any window a block starts at (0, 250) of the same parent and rises 100 a second of its timer.
    [Fact]
    public void Over_the_settings_window_a_toast_keeps_its_rule_through_its_life()
    {
        using var game = Driver.InHub();
        var back = GameResult.instance.back;
        GameResult.Show("旧", ResultType.NORMAL);
        var overTheHub = back.WorldPosition;
        game.Wait(3);

        GameManager.ShowWindow<W_Option>();
        game.Wait(0.5f);
        GameResult.Show("通关普通难度第二章解锁", ResultType.NORMAL);
        Assert.Equal((new Vector2(0, 250), overTheHub), (back.Position, back.WorldPosition));
        Assert.Equal((1f, Vector2.One), (back.Alpha, back.Scale));

        var (steps, scale, alpha) = (0, 1f, 1f);
        for (var count = 1.8f; count > 0; count -= 0.01f, steps++)
        {
            Scene.Step(Time.FixedDelta);
            // Between the pop and the fade only the height changes.
            if (count > 1.7f)
                scale = 1 + (1.8f - count);
            else if (count >= 1.5f)
                scale = 1 + (count - 1.5f) * 0.5f;
            else if (count <= 1)
                (scale, alpha) = (1, count);
            // At count 1.75 this expects height 255 and scale 1.05; at 0.5, height 380, scale 1
            // and alpha 0.5.
            Assert.Equal(
                (new Vector2(0, 250 + (1.8f - count) * 100), new Vector2(scale), alpha),
                (back.Position, back.Scale, back.Alpha)
            );
            Assert.Equal(["通关普通难度第二章解锁"], GameResult.Lines);
        }
        Scene.Step(Time.FixedDelta);
        // Repeated float subtraction leaves a trace above zero after 180 steps, hence one more.
        Assert.Equal(181, steps);
        Assert.Empty(GameResult.Lines);
    }
}
