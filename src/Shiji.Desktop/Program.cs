using System.Runtime;
using Shiji.Desktop;
using Shiji.Game;

try
{
    var dataFolder = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        ),
        "Shiji"
    );
    using var onlyCopy = InstanceLock.TryAcquire(dataFolder);
    // A copy that does not hold the folder yet must not write there, and the runtime writes the profile by itself.
    if (onlyCopy is { IsHeld: true })
    {
        // What the last play had to compile is compiled again at once on another core, and not in the middle of a floor.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("compiled.profile");
    }
    if (!HasChineseFont())
        throw StartFailure.NoFont();

    // Opening the window is mostly waiting for the driver, so what the first frame needs is read meanwhile.
    var essentials = Preloader.LoadEssentials();
    using var window = new GameWindow();
    using var endings = new SystemEndings(window.Close);
    Preloader.PaintTitle(window.CanvasPixels);
    using var sound = new SoundDevice();

    Log.Received += EchoFault;
    essentials.GetAwaiter().GetResult();
    if (onlyCopy == null)
    {
        // Started from an icon, a copy that only wrote to the terminal would seem to vanish.
        Console.Error.WriteLine(W_SecondCopy.Reason);
        GameBoot.RefuseSecondCopy(sound.Output, window.Close);
    }
    else
    {
        var storage = new DiskStorage(dataFolder, onlyCopy);
        var outside = new Outside(
            new SystemClock(),
            Random.Shared.Next(),
            storage,
            sound.Output,
            new LocalActivity(storage)
        );
        GameBoot.Start(outside with { Quit = window.Close, WritesBehind = true });
    }
    var loop = new FrameLoop(window);
    loop.Frame(0);
    if (onlyCopy != null)
        Preloader.Start();
    loop.Run();
    var kept = GameBoot.End();
    if (onlyCopy != null && !kept && !DB.IsSecondCopy)
        Console.Error.WriteLine(GameBoot.Loss);
    // A copy that was refused the folder, at its start or later, or whose last save the disk still refuses, kept
    // nothing of what was played since.
    return onlyCopy != null && kept ? 0 : 1;
}
catch (StartFailure failure)
{
    failure.Show();
    return 1;
}

static void EchoFault(LogEntry entry)
{
    if (entry.IsFault)
        Console.Error.WriteLine($"error: {entry.Text}\n{entry.Stack}");
}

static bool HasChineseFont()
{
    try
    {
        return Fonts.Available;
    }
    catch (Exception fault) when (fault.GetBaseException() is DllNotFoundException)
    {
        // Without fontconfig the drawing library cannot even be loaded.
        return false;
    }
}
