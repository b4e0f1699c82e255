/*
 * Tests the two witnesses of saving: the killer, which sets what it finds on disk against its
 * record after a kill, and the witnessed storage, whose events are put in one list with those of
 * the save writer to show their order.
 */
namespace Shiji.Tests;

public sealed class KillTests : DataFixture
{
    [Fact]
    public void The_record_passes_a_kill_and_notices_a_save_that_went_back()
    {
        using var killer = new Killer(seed: 4);
        var save = Path.Combine(killer.Folder, DB.ToKeyString(DB.savepath));
        killer.PlayAndKill();
        // This is a whole save from the first kill, so when it is put back after the second it can
        // be faulted only for its age. Losses must be empty before that, or the entry read below
        // might stem from play.
        var older = File.ReadAllBytes(save);
        killer.PlayAndKill();
        Assert.Empty(killer.Losses);

        File.WriteAllBytes(save, older);
        killer.LookAgain();
        Assert.Contains("differ from the last save", killer.Losses[0]);
    }

    [Fact]
    public void A_download_written_over_the_save_is_not_told_as_a_save_of_what_memory_holds()
    {
        var storage = new WitnessedStorage(new MemoryStorage());
        Storage.Current = storage;
        var told = new List<string>();
        void HandedOver() => told.Add("saving");
        // The event belongs to the class and outlives the test, so the finally block must take the
        // handler off again.
        SaveWriter.HandedOver += HandedOver;
        storage.Saved += () => told.Add("saved");
        storage.Installing += () => told.Add("installing");
        try
        {
            DB.Save();
            var download = DB.getSavePath() + ".download";
            storage.Write(download, storage.ReadSave());

            Assert.True(DB.ReplaceSave(storage.Read(download)));
            DB.Save();
        }
        finally
        {
            SaveWriter.HandedOver -= HandedOver;
        }
        // The replacement tells only "installing", with no "saving" or "saved" of its own, between
        // the two pairs of the ordinary saves.
        Assert.Equal(["saving", "saved", "installing", "saving", "saved"], told);
    }
}
