/*
 * Plays a tiny rig through its animation states and checks the result by the colour of single
 * pixels. The constructor builds the figure from Drawing and Keyframes and adds it to the shared
 * scene; Pass moves time on in fixed steps, and ColourAt draws the figure afresh before reading a
 * pixel. The expected positions all follow from the numbers in those two texts, so changing either
 * means working the coordinates out again.
 */
using SkiaSharp;

namespace Shiji.Tests;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// The hand is centred on (30, -10), 20 to the right of the arm's pivot at (10, -10). Turned by
    /// 90 degrees it lies 20 below the pivot, at (10, 10). It is listed before its parent, so the
    /// order in the file must not matter.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100" data-motion="test">
          <defs><linearGradient id="red"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient></defs>
          <g id="hand" data-parent="arm"><rect x="25" y="-15" width="10" height="10" fill="url(#red)"/></g>
          <g id="arm" data-pivot="10 -10"/>
        </svg>
        """;

    private const string Keyframes = """
        state Idle 1 loop
        state Run 1 loop
          figure x 0:0 1:-40 linear
        state Attack 1 then Idle
          arm rot 0:0 0.5:90 step  # straight down
        state Hurt 0.5 overlay
          figure x 0:-20
          figure flash 0:1
        state Die 1 hold
          hand y 0:0 1:30
        """;

    private readonly SKBitmap bitmap = new(100, 100);
    private readonly SKCanvas canvas;
    private readonly Painter painter = new();
    private readonly Figure figure;

    public FigureTests()
    {
        Scene.Reset();
        canvas = new SKCanvas(bitmap);
        var rig = new Rig("test", Drawing, name => Motion.Parse(name, Keyframes));
        // At this zoom one unit of the drawing is one unit of the world, which Draw maps to one
        // pixel.
        figure = Scene.World.Add(new Figure(rig) { Zoom = SpriteNode.PixelsPerUnit });
    }

    private Animator Animator => figure.Animator;

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }

    [Fact]
    public void A_part_turns_with_its_parent_and_the_state_moves_on_at_the_animators_speed()
    {
        Assert.Equal(SKColors.Red, ColourAt(30, -10));
        Animator.SetTrigger("Attack");
        Pass(0.3f);
        // The state has run 0.3 s; at triple speed each further 0.1 s adds 0.3. It stands at 0.6,
        // past the turn at 0.5, then at 0.9, still attacking, and then passes its length of 1 and
        // goes on to Idle.
        Animator.Speed = 3;
        Pass(0.1f);
        Assert.Equal(SKColors.Red, ColourAt(10, 10));
        Pass(0.1f);
        Assert.Equal("Attack", Animator.State);
        Pass(0.1f);
        Assert.Equal(("Idle", SKColors.Red), (Animator.State, ColourAt(30, -10)));
    }

    [Fact]
    public void A_flinch_plays_on_top_of_the_running_state_but_not_on_the_fallen()
    {
        Animator.Play("Attack", 0.5f);
        Animator.SetTrigger("Hurt");
        // The turned hand at (10, 10) is shifted by the flinch's -20 to (-10, 10) and flashes
        // white, while the state below stays Attack.
        Assert.Equal(("Attack", SKColors.White), (Animator.State, ColourAt(-10, 10)));

        Animator.SetTrigger("Die");
        Pass(2);
        Animator.SetTrigger("Hurt");
        // The fall is held at its end, 30 lower than -10, with neither the shift nor the flash of
        // the flinch.
        Assert.Equal(SKColors.Red, ColourAt(30, 20));
    }

    [Fact]
    public void A_running_loop_is_not_restarted_and_leaving_it_does_not_jump()
    {
        Animator.SetTrigger("Run");
        Pass(0.5f);
        Animator.SetTrigger("Run");
        Animator.SetTrigger("NoSuchState");
        Pass(0.2f);
        // 0.7 s of Run shift the figure by -28, from 30 to 2. A restart at the second trigger
        // would have left it at only -8.
        Assert.Equal(SKColors.Red, ColourAt(2, -10));

        Animator.SetTrigger("Attack");
        Animator.SetTrigger("Idle");
        // No time has passed since the triggers, so the figure must still be drawn where Run left
        // it.
        Assert.Equal(SKColors.Red, ColourAt(2, -10));
    }

    [Fact]
    public void A_reset_trigger_never_plays_and_a_pooled_figure_comes_back_standing()
    {
        Animator.SetTrigger("Run");
        Animator.ResetTrigger("Run");
        Assert.Equal("Idle", Animator.State);

        Animator.SetTrigger("Die");
        Pass(1);
        figure.Active = false;
        figure.Active = true;
        Assert.Equal(("Idle", SKColors.Red), (Animator.State, ColourAt(30, -10)));
    }

    [Fact]
    public void Drawing_a_moving_figure_allocates_nothing()
    {
        Animator.SetTrigger("Attack");
        Animator.SetTrigger("Hurt");
        // The first drawing takes the one-time allocations, and the step after it gives the
        // measured drawing a new pose.
        Draw();
        Pass(0.1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("body x 0:1", "line 1")]
    [InlineData("state A 0 loop", "line 1")]
    [InlineData("state A 1 loop\nbody spin 0:1", "line 2: spin")]
    [InlineData("state A 1 loop\nbody x 0:1 1:2 gently", "line 2: gently")]
    [InlineData("state A 1 loop\nbody x 1:1 0:2", "line 2")]
    [InlineData("state A 1 then B", "goes on to B")]
    public void A_faulty_motion_file_says_where_the_fault_is(string text, string expected) =>
        Assert.Contains(expected, Assert.Throws<InvalidDataException>(() => Motion.Parse("bad", text)).Message);

    private static void Pass(float seconds)
    {
        // Rounding keeps a quotient such as 0.3 / 0.05 from losing a step to float error. Times
        // should be multiples of 0.05, as others are rounded to one.
        for (var step = 0; step < MathF.Round(seconds / 0.05f); step++)
            Scene.Step(0.05f);
    }

    private void Draw()
    {
        canvas.Clear();
        // The world's y points up and the bitmap's down, hence the flip; the origin lands on the
        // middle of the bitmap.
        painter.Begin(canvas, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(50, 50), 1);
        painter.DrawTree(figure);
        painter.End();
    }

    /// <summary>In the drawing's own coordinates.</summary>
    private SKColor ColourAt(int x, int y)
    {
        Draw();
        return bitmap.GetPixel(x + 50, y + 50);
    }
}
