namespace Shiji.Tests;

/// <summary>A claim is on disk as soon as it shows, not only once some later save happens to carry it there.</summary>
public sealed class ClaimTests
{
    private static readonly Dictionary<string, Action<Driver>> Claims = new()
    {
        ["kept affixes"] = game => game.TapInTurn("工坊", "洗炼", "洗炼", "保存"),
        ["the idle chest"] = game =>
        {
            // Not by the clock, which would bring on the timed events and their saves.
            M_S_GuaJi.Only.f_guajia_time -= 3 * 3600;
            game.Tap("idle chest");
            game.Tap("领取");
        },
        ["a gift of the pack"] = game =>
        {
            game.TapInTurn("gift", "观看广告解锁");
            game.WatchAd();
            game.Tap("领取");
        },
    };

    public static TheoryData<string> Names => [.. Claims.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_restart_right_after_a_claim_gives_back_what_it_showed(string claim)
    {
        using var game = Driver.InLateHub();
        Claims[claim](game);
        game.WaitUntil(() => game.IsSettled);
        Assert.Equal("", game.RestartAndCompare());
    }
}
