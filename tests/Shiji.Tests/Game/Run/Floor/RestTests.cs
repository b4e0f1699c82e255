namespace Shiji.Tests;

public sealed class RestTests
{
    // Garbage brings on a collection, which stops the game: a floor that is only looked at must make none.
    [Fact]
    public void A_floor_at_rest_makes_no_garbage()
    {
        using var game = FloorGame.OnMap("ShuLinBoss1", floor: 4);
        game.Wait(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
