/*
 * Checks file storage, the safe replacement of a save, and the lock that keeps a data folder to
 * one running copy. Each test has its own temporary folder, deleted by Dispose. FailingCalls goes
 * underneath DiskStorage and makes chosen system calls return an error, so a test can break a
 * replacement midway and look at what is left of the save, its backup and the temporary files. The
 * lock is tested directly through InstanceLock, and through LateFolder for a copy that gets it
 * only at its first write.
 */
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
        // Each write moves the previous save to "old", so after three of them "save" is third and
        // "old" is second. The first text is the longest, which would expose leftover bytes if a
        // shorter one were written over it. The third write gives the full path, which has to mean
        // the same file.
        storage.WriteSafely("save", "first, and longest"u8, "old");
        storage.WriteSafely("save", "second"u8, "old");
        storage.WriteSafely(storage.PathOf("save"), "third"u8, "old");
        storage.AppendLine("logs/a", "一");
        storage.AppendLine("logs/a", "二");
        storage.Write("logs/b", "b"u8);
        storage.Delete("logs/b");
        // Deleting a file that is missing, in a folder that is missing too, is no error.
        storage.Delete("none/b");

        // Files in subfolders are left out of a folder's list, and those of "logs" come back with
        // the folder in their names.
        Assert.Equal(["old", "save"], storage.List(""));
        Assert.Equal(["logs/a"], storage.List("logs"));
        Assert.Equal(["third", "second", "一\n二\n"], ((string[])["save", "old", "logs/a"]).Select(storage.ReadText));
        // A missing file has length 0, while reading it throws.
        Assert.Equal((5, 0), (storage.Length("save"), storage.Length("none")));
        Assert.ThrowsAny<IOException>(() => storage.Read("none"));
        Assert.Throws<UnauthorizedAccessException>(() => storage.Write("logs/../../escaped", []));
        // The sibling's path begins with the folder's own path, so comparing bare prefixes would
        // wrongly let it in.
        Assert.Throws<UnauthorizedAccessException>(() => storage.Read(folder.FullName + "-sibling/save"));
    }

    [Theory]
    [InlineData(nameof(FileCalls.Flush))]
    [InlineData(nameof(FileCalls.Close))]
    public void A_file_whose_bytes_may_not_be_on_the_disk_never_replaces_the_save(string failing)
    {
        // Written through working calls, because the failing storage cannot complete even a plain
        // write, as the last assertion shows.
        new DiskStorage(folder.FullName).Write("save", "good"u8);
        var storage = new DiskStorage(folder.FullName, calls: new FailingCalls(failing));

        Assert.Throws<IOException>(() => storage.WriteSafely("save", "unsure"u8, "old"));

        // The failure must come before anything is replaced: the save keeps its bytes, no backup
        // has been made, and the temporary file is gone.
        Assert.Equal(
            ("good", false, false),
            (storage.ReadText("save"), storage.Exists("old"), storage.Exists("save.tmp"))
        );
        Assert.Throws<IOException>(() => storage.Write("other", "x"u8));
    }

    [Fact]
    public void A_rename_that_the_folder_may_not_keep_is_reported()
    {
        // Only the folder's flush fails; the rename itself is passed on, so the exception must
        // come from checking the flush.
        var storage = new DiskStorage(folder.FullName, calls: new FailingCalls(nameof(FileCalls.FlushFolder)));
        storage.Write("save.tmp", "new"u8);

        Assert.Throws<IOException>(() => storage.Move("save.tmp", "save"));
    }

    [Fact]
    public void Only_one_copy_holds_a_data_folder()
    {
        // The block disposes the first lock at its end, and only then can the folder be taken
        // again. Inside it, even the same process is refused.
        using (var first = InstanceLock.TryAcquire(folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(InstanceLock.TryAcquire(folder.FullName));
        }
        using var later = InstanceLock.TryAcquire(folder.FullName);
        Assert.NotNull(later);
    }

    /// <summary>
    /// What another copy does between the late copy's start and its first write.
    /// </summary>
    public enum Meanwhile
    {
        Nothing,
        AnotherHoldsIt,
        AnotherWroteAndEnded,
    }

    // A copy started on a folder that it could not write, or not even make, takes the lock at its first write, and
    // only if the folder is as it found it.
    [Theory]
    [InlineData(Meanwhile.Nothing, true)]
    [InlineData(Meanwhile.Nothing, false)]
    [InlineData(Meanwhile.AnotherHoldsIt, true)]
    [InlineData(Meanwhile.AnotherHoldsIt, false)]
    [InlineData(Meanwhile.AnotherWroteAndEnded, true)]
    [InlineData(Meanwhile.AnotherWroteAndEnded, false)]
    public void A_copy_that_could_not_take_the_lock_at_its_start_writes_only_over_what_it_found(
        Meanwhile meanwhile,
        bool made
    )
    {
        // This local hides the field of the same name, so the test works on the late folder and
        // not on the class's temporary one.
        using var folder = new LateFolder(made);
        var (storage, late) = (folder.Storage, folder.Lock);
        Assert.False(late.IsHeld);

        var other = meanwhile == Meanwhile.Nothing ? null : InstanceLock.TryAcquire(folder.Folder);
        if (meanwhile == Meanwhile.AnotherWroteAndEnded)
        {
            new DiskStorage(folder.Folder, other).WriteSafely("save", "theirs"u8, "old");
            other!.Dispose();
        }

        // With no rival the write itself takes the lock: IsHeld was false above and is true after
        // it, and a further attempt to acquire gets null.
        if (meanwhile == Meanwhile.Nothing)
        {
            storage.WriteSafely("save", "mine"u8, "old");
            Assert.Equal(("mine", true), (storage.ReadText("save"), late.IsHeld));
            Assert.Null(InstanceLock.TryAcquire(folder.Folder));
            return;
        }
        // Taken after the other copy has written, so the comparison below shows that the refused
        // writes left its files as they were.
        var before = folder.Files();
        Assert.Throws<SecondCopyException>(() => storage.WriteSafely("save", "mine"u8, "old"));
        // Once refused, never: not even when the other copy has let go.
        other?.Dispose();
        Assert.Throws<SecondCopyException>(() => storage.AppendLine("log", "mine"));
        Assert.Throws<SecondCopyException>(() => storage.WriteSafely("save", "mine"u8, "old"));
        Assert.Equal(before, folder.Files());
        Assert.False(late.IsHeld);
        // A refused copy must not leave the folder locked behind it; a null here would fail the
        // assertion too.
        using var next = InstanceLock.TryAcquire(folder.Folder);
        Assert.True(next?.IsHeld);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(nameof(FileCalls.Link))] // A file system without links gets a flushed copy.
    public void The_backup_is_the_save_before_and_never_another_name_of_the_new_one(string? failing)
    {
        var storage = new DiskStorage(folder.FullName, calls: new FailingCalls(failing));
        // The second write backs up "first" and the third replaces that backup with "second".
        foreach (var text in (string[])["first", "second", "third"])
            storage.WriteSafely("save", System.Text.Encoding.UTF8.GetBytes(text), "old");

        // Written in place, as a hard link would share it.
        File.WriteAllText(storage.PathOf("save"), "changed in place");
        Assert.Equal("second", storage.ReadText("old"));
        Assert.Equal(["old", "save"], storage.List(""));
    }

    [Theory]
    [InlineData(nameof(FileCalls.Rename), 0)]
    [InlineData(nameof(FileCalls.Link) + " " + nameof(FileCalls.Flush), 1)] // The copy that stands in for a link.
    public void A_replace_that_fails_keeps_the_save_and_the_one_before_it(string failing, int flushesFirst)
    {
        // The two good saves need working calls, since replacing a save through the failing ones
        // would throw before there was anything to protect.
        var good = new DiskStorage(folder.FullName);
        good.WriteSafely("save", "first"u8, "old");
        good.WriteSafely("save", "second"u8, "old");
        var storage = new DiskStorage(folder.FullName, calls: new FailingCalls(failing, flushesFirst));

        Assert.Throws<IOException>(() => storage.WriteSafely("save", "third"u8, "old"));

        Assert.Equal(("second", "first"), (storage.ReadText("save"), storage.ReadText("old")));
        Assert.False(storage.Exists("old.tmp"));
    }

    /// <summary>Fails the system calls named in <paramref name="failing"/>, as a worn or full disk does.</summary>
    /// <param name="flushesFirst">Flushes that work before they fail.</param>
    private sealed class FailingCalls(string? failing, int flushesFirst = 0) : FileCalls
    {
        /// <summary>
        /// The overridden calls report failure by returning an error number instead of throwing;
        /// DiskStorage turns it into the IOException that the tests expect.
        /// </summary>
        private const int InputOutputError = 5;
        private const int NotPermitted = 1;

        /// <summary>
        /// The count falls only when Flush is among the failing calls. With flushesFirst at 1, the
        /// first flush sees 1 and goes through, and the second sees 0 and fails; with the default 0
        /// the first one fails.
        /// </summary>
        public override int Flush(SafeFileHandle file) =>
            Fails(nameof(Flush)) && flushesFirst-- <= 0 ? InputOutputError : base.Flush(file);

        /// <summary>
        /// The file is really closed first, so no handle leaks, and only the result is replaced.
        /// The "is var" pattern matches whatever comes back and just gives it a name.
        /// </summary>
        public override int Close(SafeFileHandle file) =>
            base.Close(file) is var error && Fails(nameof(Close)) ? InputOutputError : error;

        public override int FlushFolder(string path) =>
            Fails(nameof(FlushFolder)) ? InputOutputError : base.FlushFolder(path);

        public override int Rename(string from, string to) =>
            Fails(nameof(Rename)) ? InputOutputError : base.Rename(from, to);

        public override int Link(string existing, string name) =>
            Fails(nameof(Link)) ? NotPermitted : base.Link(existing, name);

        /// <summary>
        /// Splitting at spaces lets one attribute string name several calls. Whole names are
        /// compared, so Flush does not also fail FlushFolder, and null fails nothing.
        /// </summary>
        private bool Fails(string call) => failing?.Split(' ').Contains(call) == true;
    }
}
