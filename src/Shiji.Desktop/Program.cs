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
    using var onlyCopy = InstanceLock.TryAcquire(dataFolder) ?? throw StartFailure.SecondCopy();
    if (!HasChineseFont())
        throw StartFailure.NoFont();

    // Opening the window is mostly waiting for the driver, so what the first frame needs is read meanwhile.
    var essentials = Preloader.LoadEssentials();
    using var window = new GameWindow();
    Preloader.PaintTitle(window.CanvasPixels);
    using var sound = new SoundDevice();

    Log.Received += EchoFault;
    var storage = new DiskStorage(dataFolder);
    essentials.GetAwaiter().GetResult();
    GameBoot.Start(
        new Outside(new SystemClock(), Random.Shared.Next(), storage, sound.Output, new LocalActivity(storage))
    );
    var loop = new FrameLoop(window);
    loop.Frame(0);
    Preloader.Start();
    loop.Run();
    return 0;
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
