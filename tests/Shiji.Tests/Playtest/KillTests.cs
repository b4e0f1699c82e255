namespace Shiji.Tests;

public sealed class KillTests
{
    [Fact]
    public void The_record_passes_a_kill_and_notices_a_save_that_went_back()
    {
        using var killer = new Killer(seed: 4);
        var save = Path.Combine(killer.Folder, DB.ToKeyString(DB.savepath));
        killer.PlayAndKill();
        var older = File.ReadAllBytes(save);
        killer.PlayAndKill();
        Assert.Empty(killer.Losses);

        File.WriteAllBytes(save, older);
        killer.LookAgain();
        Assert.Contains("differ from the last save", killer.Losses[0]);
    }
}
