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
}
