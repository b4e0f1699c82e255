using System.Runtime.CompilerServices;

namespace Shiji.Game;

/// <summary>
/// Reads the art, shapes the floors and makes the music in the background while the start screen shows.
/// Nothing waits for it: whatever is drawn before its turn is read on the spot, which also reports a broken file.
/// </summary>
public static class Preloader
{
    /// <summary>What the first frame needs. It must have finished before the game is started.</summary>
    public static Task LoadEssentials() =>
        Task.WhenAll(
            OnOwnThread(() => DB.Reset()),
            OnOwnThread(() => RuntimeHelpers.RunClassConstructor(typeof(GameBoot).TypeHandle)),
            OnOwnThread(() => Sprites.Load(W_Start.Title)?.Prepare())
        );

    /// <summary>The start screen's picture, which fills the first frame, painted while the game is set up.</summary>
    public static void PaintTitle((int Width, int Height) canvas) =>
        _ = OnOwnThread(() => Sprites.Load(W_Start.Title)?.PaintAhead(canvas.Width, canvas.Height));

    /// <summary>Everything else.</summary>
    public static void Start() => Task.Run(Load);

    private static async Task Load()
    {
        await Task.WhenAll(
            OnOwnThread(ReadArt),
            OnOwnThread(ShapeFloors),
            OnOwnThread(GameSounds.MakeMusic),
            OnOwnThread(WriteARecord)
        );

        // All this leaves far more garbage than play ever does, and the collector would hold on to the room for it.
        // Collecting it stops every thread, so it waits for a frame to have been shown.
        BetweenFrames.Post(static () =>
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true)
        );
    }

    private static Task OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static void ReadArt()
    {
        foreach (var sprite in Sprites.Paths.SelectMany(Rig.SpritesOf))
            sprite.Prepare();
    }

    /// <summary>What every record's first writing and reading compiles, which a chest's first opening waited for.</summary>
    private static void WriteARecord() =>
        Json.Read<BaoXiang11Json>(Json.Write(new BaoXiang11Json { word_name = "甲" }));

    private static void ShapeFloors()
    {
        foreach (var name in Content.Names(FloorMap.Folder, ".txt").OrderBy(name => name != "Tutor"))
            Landscape.Prepare(FloorMap.Load(name));
    }
}
