namespace Shiji.Tests;

public sealed class SavingMarkTests : DataFixture
{
    [Fact]
    public void A_wait_for_a_slow_disk_shows_the_saving_mark_after_a_moment_and_hides_it_when_the_save_is_down() =>
        InTheHubOnASlowDisk(
            (game, disk) =>
            {
                var mark = Scene.Ui.Children.Single(layer => layer.Name == "saving");
                disk.Gate.Reset();
                SaveInAStep();
                Scene.Step(Driver.FrameSeconds);
                game.Render().Dispose();
                Assert.False(mark.Active);

                Thread.Sleep(SavingMark.ShownAfter + TimeSpan.FromMilliseconds(50));
                Scene.Step(Driver.FrameSeconds);
                using (var shown = game.Render())
                {
                    Assert.True(mark.Active);
                    if (Environment.GetEnvironmentVariable("SHIJI_PICTURES") is { } folder)
                        shown.SavePng(Path.Combine(folder, "saving-mark.png"));
                    using var large = game.Render(1080);
                    if (Environment.GetEnvironmentVariable("SHIJI_PICTURES") is { } big)
                        large.SavePng(Path.Combine(big, "saving-mark-large.png"));
                }

                disk.Gate.Set();
                DB.WaitForWrites();
                game.Step();
                game.Render().Dispose();
                Assert.False(mark.Active);
            }
        );

    [Fact]
    public void A_tap_given_while_the_disk_holds_a_save_back_takes_effect_once_the_save_is_down() =>
        InTheHubOnASlowDisk(
            (game, disk) =>
            {
                var taps = 0;
                var button = Scene.Ui.Add(TapArea(() => taps++).Sized(200));
                disk.Gate.Reset();
                SaveInAStep();
                var opening = Task.Delay(100).ContinueWith(_ => disk.Gate.Set());

                game.TapAt(button.WorldPosition);
                // The tap ends once the gate is open, which may be before the task that opened it counts as done.
                opening.Wait();
                Assert.Equal(1, taps);
            }
        );

    [Fact]
    public void A_close_while_the_disk_holds_the_last_save_back_keeps_that_save_for_the_next_start() =>
        InTheHubOnASlowDisk(
            (game, disk) =>
            {
                disk.Gate.Reset();
                M_Q_Option.Only.f_tianfu_qty = 77;
                SaveInAStep();
                var opening = Task.Delay(200).ContinueWith(_ => disk.Gate.Set());

                // As the window does once it is closed; then the program ends, and its writer's thread with it.
                var kept = GameBoot.End();
                disk.ProgramEnded = true;
                opening.Wait();
                game.Restart();
                game.Step();
                Assert.Equal((true, 77), (kept, M_Q_Option.Only.f_tianfu_qty));
            }
        );

    /// <summary>A game in the hub, its saves written behind on a disk that holds them back while its gate is shut.</summary>
    private static void InTheHubOnASlowDisk(Action<Driver, GatedStorage> test)
    {
        var disk = new GatedStorage();
        Driver.WritesBehind = true;
        try
        {
            using var game = new Driver(storage: disk).EnterHub();
            game.Wait(2);
            DB.WaitForWrites();
            test(game, disk);
        }
        finally
        {
            disk.Gate.Set();
            Driver.WritesBehind = false;
        }
    }

    private static void SaveInAStep()
    {
        var saved = false;
        Scene.Ui.Add(
            new Element().Animated(
                (_, _) =>
                {
                    if (!saved)
                        DB.Save();
                    saved = true;
                }
            )
        );
        Scene.Step(Driver.FrameSeconds);
    }

    /// <summary>A disk whose writes wait while its gate is shut.</summary>
    private sealed class GatedStorage() : ForwardingStorage(new MemoryStorage())
    {
        private volatile bool programEnded;

        public ManualResetEventSlim Gate { get; } = new(true);

        /// <summary>The program has ended, and with it the writer's thread: what that thread still held never lands.</summary>
        public bool ProgramEnded
        {
            set => programEnded = value;
        }

        public override void Write(string name, ReadOnlySpan<byte> bytes)
        {
            Gate.Wait(TimeSpan.FromSeconds(10));
            if (programEnded && SaveWriter.IsWriterThread)
                throw new OperationCanceledException("The program ended before the disk took this save.");
            base.Write(name, bytes);
        }
    }
}
