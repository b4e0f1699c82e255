using Microsoft.Win32.SafeHandles;

namespace Shiji.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("shiji");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_disk_and_its_stand_in_behave_alike(bool onDisk)
    {
        IStorage storage = onDisk ? new DiskStorage(folder.FullName) : new MemoryStorage();
        storage.WriteSafely("save", "first, and longest"u8, "old");
        storage.WriteSafely("save", "second"u8, "old");
        storage.WriteSafely(storage.PathOf("save"), "third"u8, "old");
        storage.AppendLine("logs/a", "一");
        storage.AppendLine("logs/a", "二");
        storage.Write("logs/b", "b"u8);
        storage.Delete("logs/b");
        storage.Delete("none/b");

        Assert.Equal(["old", "save"], storage.List(""));
        Assert.Equal(["logs/a"], storage.List("logs"));
        Assert.Equal(["third", "second", "一\n二\n"], ((string[])["save", "old", "logs/a"]).Select(storage.ReadText));
        Assert.Equal((5, 0), (storage.Length("save"), storage.Length("none")));
        Assert.ThrowsAny<IOException>(() => storage.Read("none"));
        Assert.Throws<UnauthorizedAccessException>(() => storage.Write("logs/../../escaped", []));
        Assert.Throws<UnauthorizedAccessException>(() => storage.Read(folder.FullName + "-sibling/save"));
    }

    [Theory]
    [InlineData(nameof(FileCalls.Flush))]
    [InlineData(nameof(FileCalls.Close))]
    public void A_file_whose_bytes_may_not_be_on_the_disk_never_replaces_the_save(string failing)
    {
        new DiskStorage(folder.FullName).Write("save", "good"u8);
        var storage = new DiskStorage(folder.FullName, calls: new FailingCalls(failing));

        Assert.Throws<IOException>(() => storage.WriteSafely("save", "unsure"u8, "old"));

        Assert.Equal(
            ("good", false, false),
            (storage.ReadText("save"), storage.Exists("old"), storage.Exists("save.tmp"))
        );
        Assert.Throws<IOException>(() => storage.Write("other", "x"u8));
    }

    [Fact]
    public void A_rename_that_the_folder_may_not_keep_is_reported()
    {
        var storage = new DiskStorage(folder.FullName, calls: new FailingCalls(nameof(FileCalls.FlushFolder)));
        storage.Write("save.tmp", "new"u8);

        Assert.Throws<IOException>(() => storage.Move("save.tmp", "save"));
    }

    [Fact]
    public void Only_one_copy_holds_a_data_folder()
    {
        using (var first = InstanceLock.TryAcquire(folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(InstanceLock.TryAcquire(folder.FullName));
        }
        using var later = InstanceLock.TryAcquire(folder.FullName);
        Assert.NotNull(later);
    }

    [Fact]
    public void A_copy_that_could_not_take_the_lock_writes_nothing_while_another_holds_it()
    {
        var path = Path.Combine(folder.FullName, "instance.lock");
        Directory.CreateDirectory(path);
        using var unlocked = InstanceLock.TryAcquire(folder.FullName)!;
        var storage = new DiskStorage(folder.FullName, unlocked);
        Directory.Delete(path);

        using (InstanceLock.TryAcquire(folder.FullName))
            Assert.Throws<IOException>(() => storage.WriteSafely("save", "mine"u8));
        storage.WriteSafely("save", "mine"u8);
        Assert.Null(InstanceLock.TryAcquire(folder.FullName));
    }

    /// <summary>Fails one of the system calls as a worn or full disk does.</summary>
    private sealed class FailingCalls(string failing) : FileCalls
    {
        private const int InputOutputError = 5;

        public override int Flush(SafeFileHandle file) =>
            failing == nameof(Flush) ? InputOutputError : base.Flush(file);

        public override int Close(SafeFileHandle file) =>
            base.Close(file) is var error && failing == nameof(Close) ? InputOutputError : error;

        public override int FlushFolder(string path) =>
            failing == nameof(FlushFolder) ? InputOutputError : base.FlushFolder(path);
    }
}
