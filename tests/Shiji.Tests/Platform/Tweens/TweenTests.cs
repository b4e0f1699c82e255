/*
 * Checks tweens on one node by running the scene for set times and reading the node's values in
 * between. Each test gets a new node, since xUnit builds the class anew for it.
 */
namespace Shiji.Tests;

public sealed class TweenTests : EmptyScene
{
    private readonly Node node = Scene.World.Add(new Node());

    [Fact]
    public void A_sequence_runs_in_order_each_step_from_where_the_last_one_ended()
    {
        var completed = 0;
        node.Jump(new Vector2(2, 0), 1, 2, 0.2f)
            .SetDelay(0.1f)
            .Then(node.TweenPosition(new Vector2(2, 4), 1).SetEase(Ease.Linear))
            .OnComplete(() => completed++);

        Run(0.08f);
        Assert.Equal(Vector2.Zero, node.Position);
        // At 0.8 seconds the delay of 0.1 and the jump of 0.2 are over, and the linear move of one
        // second is half done, so Y is about 2.
        Run(0.72f);
        Assert.Equal(2, node.Position.X);
        Assert.InRange(node.Position.Y, 1.9f, 2.1f);
        Run(1);
        Assert.Equal((new Vector2(2, 4), 1), (node.Position, completed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Killing_or_destroying_the_target_ends_a_tween_without_completing_it(bool destroy)
    {
        var completed = false;
        node.TweenAlpha(0, 1).OnComplete(() => completed = true);
        Run(0.2f);
        var alpha = node.Alpha;

        if (destroy)
            node.Destroy();
        else
            Tween.Kill(node);
        Run(2);

        Assert.Equal((alpha, false), (node.Alpha, completed));
    }

    [Fact]
    public void A_count_is_exact_up_to_the_largest_number()
    {
        var shown = new List<long>();
        // Doubles this close to the largest long are 1024 apart, so a count worked out in them
        // could not show these 1000 steps or hit the end exactly.
        Tween.Number(node, long.MaxValue - 1000, long.MaxValue, 0.2f, shown.Add);
        Run(0.5f);
        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown[0], long.MaxValue - 1000, long.MaxValue - 1);
        Assert.Equal(long.MaxValue, shown[^1]);
    }

    [Fact]
    public void Overlapping_punches_leave_the_scale_as_it_was()
    {
        node.Punch(0.3f, 0.3f);
        Run(0.06f);
        Assert.True(node.Scale.X > 1.1f);
        // Starts while the scale is still above 1.1. A punch that took this as its resting scale
        // would leave the node enlarged.
        node.Punch(0.3f, 0.3f);
        Run(1);
        Assert.Equal(1, node.Scale.X, 0.001f);
    }
}
