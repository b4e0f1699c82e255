namespace Shiji.Game;

/// <summary>
/// Reads the art and works out the floors' looks in the background while the start screen shows. Nothing waits for it:
/// whatever is drawn before its turn has come is read on the spot, and that is also where a broken file is reported.
/// </summary>
public static class Preloader
{
    private const string Title = "Texture/Title/";

    public static void Start()
    {
        Task.Factory.StartNew(ReadArt, TaskCreationOptions.LongRunning);
        Task.Factory.StartNew(ShapeFloors, TaskCreationOptions.LongRunning);
    }

    private static void ReadArt()
    {
        foreach (var sprite in Sprites.Paths.OrderBy(path => !path.StartsWith(Title)).SelectMany(Rig.SpritesOf))
            sprite.Prepare();
    }

    private static void ShapeFloors()
    {
        foreach (var name in Content.Names(FloorMap.Folder, ".txt").OrderBy(name => name != "Tutor"))
            Landscape.Prepare(FloorMap.Load(name));
    }
}
