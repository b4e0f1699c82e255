using Shiji.Desktop;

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
    using var window = new GameWindow();
    using var sound = new SoundDevice();

    Storage.Current = new DiskStorage(dataFolder);
    Sound.Output = sound.Output;
    new FrameLoop(window).Run();
    return 0;
}
catch (StartFailure failure)
{
    failure.Show();
    return 1;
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
