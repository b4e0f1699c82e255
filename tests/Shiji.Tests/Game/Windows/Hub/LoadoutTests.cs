/*
 * Checks how the warrior's artifacts are put into slots, taken out and marked as new, on the
 * loadout window and in the next run. InLoadout grants the first four artifacts, places them as
 * the test asks and opens the window. Positions are kept in f_pos, where 0 means not equipped and
 * slots count from 1. Red points have to go out once the reason for them is gone.
 */
namespace Shiji.Tests;

public sealed class LoadoutTests
{
    /// <summary>
    /// Queried on each use, so after a relaunch it returns the rows as loaded from the save.
    /// </summary>
    private static List<M_G_ShenQi> Artifacts => M_G_ShenQi.FindEntities(row => row.f_juese == JueSeZhiYe.战士);

    private static IEnumerable<int> Slots => Artifacts.Take(4).Select(artifact => artifact.f_pos);

    [Theory]
    [InlineData(0, new[] { 1, 0, 0, 0 }, new[] { 0, 0, 0, 1 })] // the only slot is swapped
    [InlineData(2, new[] { 1, 3, 0, 0 }, new[] { 1, 3, 0, 2 })] // the gap is filled
    [InlineData(2, new[] { 3, 1, 2, 0 }, new[] { 3, 0, 2, 1 })] // with no gap, the first is swapped
    public void An_artifact_goes_into_the_first_free_slot_and_into_the_next_run(int talents, int[] before, int[] after)
    {
        using var game = InLoadout(talents, before);

        game.TapInTurn(Artifacts[3].f_showname);
        // The arrow marks a swap: it shows only when the slot to be filled was already taken.
        Assert.Equal(before.Contains(after[3]), game.Find<W_JueSeShenQi_Detail>()!.obj_arrow.Active);
        game.Tap("装备");

        Assert.Same(Artifacts[3], game.Find<W_JueSeShenQi>()!.caoweis[after[3] - 1].shenqi);
        game.Relaunch();
        Assert.Equal(after, Slots);
        game.EnterRun();
        Assert.Same(Artifacts[3], M_S_ShenQi.Require(slot => slot.f_index == after[3]).f_shenqi);
    }

    [Fact]
    public void An_equipped_artifact_s_window_moves_only_between_filled_slots()
    {
        // The first artifact lies in slot 1, the second in slot 3, and slot 2 is empty.
        using var game = InLoadout(talents: 2, [1, 3, 0, 0]);
        game.Tap(game.Find<W_JueSeShenQi>()!.caoweis[0]);
        game.Wait(0.3f);
        var detail = game.Find<W_JueSeShenQi_Detail>()!;

        // Tapping the empty slot must leave the selection where it was. Slot 3 can be selected,
        // and 卸下 then removes the second artifact, leaving {1, 0, 0, 0}.
        game.Tap(detail.caoweis[1]);
        Assert.Equal([true, false, false], detail.caoweis.Select(slot => slot.toggle.IsOn));
        game.Tap(detail.caoweis[2]);
        game.Tap("卸下");

        Assert.Equal([1, 0, 0, 0], Slots);
    }

    [Fact]
    public void Closing_clears_the_marks_of_what_was_seen_and_the_red_points()
    {
        using var game = InLoadout(talents: 0, [0, 0, 0, 0]);
        var page = game.Find<W_JueSe>()!;
        Node[] points = [page.redpoint_shenqi, page.juese_cards[0].redpoint, JuWaiManager.instance.redpoint_juese];
        Assert.All(points, point => Assert.True(point.Active));

        // The fifth artifact is not owned. Looking at it gives a toast and must not clear its
        // mark, which the last assertion checks: after the restart only locked artifacts are still
        // new.
        game.TapInTurn(Artifacts[4].f_showname);
        Assert.Equal(["神器未解锁"], GameResult.Lines);
        game.TapInTurn(Artifacts[0].f_showname, "装备", "close");

        Assert.All(points, point => Assert.False(point.Active));
        game.Relaunch();
        Assert.All(Artifacts, artifact => Assert.Equal(!artifact.f_unlock, artifact.f_is_new));
    }

    [Fact]
    public void An_artifact_looked_at_keeps_no_mark_after_a_restart_before_the_page_is_closed()
    {
        using var game = InLoadout(talents: 0, [0, 0, 0, 0]);
        game.TapInTurn(Artifacts[0].f_showname);
        // Relaunches with the window still open, so the mark must be saved when the artifact is
        // looked at and not only on closing.
        game.Relaunch();
        Assert.False(Artifacts[0].f_is_new);
    }

    [Fact]
    public void An_empty_slot_calls_only_when_the_class_owns_an_artifact_to_put_there()
    {
        using var game = Driver.InHub(() =>
        {
            Progress.ClearChapters(2);
            Progress.SetWallet(0, 0);
        });
        game.OpenTab("角色");
        var page = game.Find<W_JueSe>()!;
        bool[] Lit() =>
            [
                page.redpoint_shenqi.Active,
                page.juese_cards[0].redpoint.Active,
                JuWaiManager.instance.redpoint_juese.Active,
            ];

        Assert.Equal([false, false, false], Lit());
        // Grants the artifact directly in the table, which the page does not notice by itself
        // here, so the two checks are called by hand.
        Artifacts[0].f_unlock = true;
        page.CheckShenQi();
        page.CheckJueSeCard();
        Assert.Equal([true, true, true], Lit());
    }

    /// <param name="slots">Where each of the warrior's first artifacts lies; he owns only these.</param>
    private static Driver InLoadout(int talents, int[] slots)
    {
        var game = Driver.InHub(() =>
        {
            Progress.ClearChapters(2);
            Progress.SetWallet(0, 0);
            // Switches on the slot talents up to the given level and switches the others off, so
            // the number of slots is exact whatever the setup had granted.
            foreach (var talent in M_Q_JueSeTianFu.FindEntities(row => row.f_type == M_Q_JueSeTianFu.ArtifactSlotType))
                talent.f_ison = talent.f_lv <= talents;
            // Zip ends with the shorter list, so only as many artifacts as there are entries in
            // slots are unlocked and placed.
            foreach (var (artifact, slot) in Artifacts.Zip(slots))
                (artifact.f_unlock, artifact.f_pos) = (true, slot);
        });
        game.TapInTurn("角色", "神器");
        return game;
    }
}
