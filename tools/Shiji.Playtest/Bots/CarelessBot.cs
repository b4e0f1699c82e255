namespace Shiji.Playtest;

/// <summary>Attacks any monster of its room. It chooses its rewards as well as the careful bot does.</summary>
public sealed class CarelessBot(Driver game, int seed) : Bot(game, seed)
{
    protected override void Fight()
    {
        var room = Sees.KnownRooms()[0];
        Tap(room[Whim.Next(room.Count)].Body);
    }
}
