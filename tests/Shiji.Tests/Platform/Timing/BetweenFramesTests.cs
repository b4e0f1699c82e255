/*
 * Checks work that is held back for the idle time between frames. Post queues it, and Spend is
 * told how long a wait is and uses it for at most one piece if that is at least RoomForWork. The
 * queue is static and outlives a test, so the constructor empties it first.
 */
namespace Shiji.Tests;

public sealed class BetweenFramesTests : EmptyScene
{
    private static readonly TimeSpan Room = BetweenFrames.RoomForWork;

    public BetweenFramesTests()
    {
        while (BetweenFrames.IsWaiting)
            BetweenFrames.Spend(Room);
    }

    [Fact]
    public void Held_work_runs_one_piece_a_wait_that_has_room_and_a_fault_in_it_is_logged()
    {
        var done = new List<string>();
        BetweenFrames.Post(() => throw new InvalidOperationException("broken"));
        BetweenFrames.Post(() => done.Add("second"));

        BetweenFrames.Spend(Room - TimeSpan.FromMilliseconds(1));
        Assert.True(BetweenFrames.IsWaiting);
        Assert.Empty(Logged);

        BetweenFrames.Spend(Room);
        Assert.Contains(Logged, entry => entry.Text.Contains("broken"));
        Assert.Empty(done);

        BetweenFrames.Spend(Room);
        Assert.Equal(["second"], done);
        Assert.False(BetweenFrames.IsWaiting);
    }

    [Fact]
    public void Where_no_wait_has_room_held_work_runs_all_the_same_after_some_frames()
    {
        var done = false;
        BetweenFrames.Post(() => done = true);
        var frames = 0;
        // The cap ends the loop if the work never runs; the range check below then fails instead
        // of the test hanging.
        while (!done && frames < 1000)
        {
            BetweenFrames.Spend(TimeSpan.Zero);
            frames++;
        }
        Assert.InRange(frames, 60, 300);
    }

    [Fact]
    public void Young_garbage_that_has_piled_up_is_collected_in_a_wait_with_room()
    {
        // The collector may come by itself while the garbage is made, and then nothing is due: a few tries.
        for (var attempt = 0; attempt < 5; attempt++)
        {
            // Settles whatever is already due, so that a collection seen after the garbage was
            // made is owed to that garbage.
            BetweenFrames.Spend(Room);
            for (var piece = 0; piece < 1200; piece++)
                GC.KeepAlive(new byte[1024]);
            var before = GC.CollectionCount(0);
            BetweenFrames.Spend(Room);
            if (GC.CollectionCount(0) > before)
                return;
        }
        Assert.Fail("No young collection came in five waits after a megabyte of garbage each.");
    }
}
