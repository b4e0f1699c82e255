/*
 * Runs a timing game that pays a share of a level's experience. ShowOffer places the zones and
 * starts the cursor, Update moves it while playing is true, and OnClick stops it and pays at once.
 * The chest is taken and the window closed only when the card's pulse has ended.
 */
namespace Shiji.Game;

/// <summary>The experience chest: where the cursor is stopped decides the share of a level. It cannot be left.</summary>
public sealed partial class W_BaoXiang04 : ChestWindow
{
    /// <summary>For a miss, the yellow zone and the green zone.</summary>
    private static readonly float[] Shares = [0.4f, 0.8f, 1.2f];

    /// <summary>Seconds for one sweep across the bar.</summary>
    public float flashInterval = 1;
    public float flashTimer;
    public bool playing;

    public void OnClick()
    {
        if (!playing)
            return;
        SE.reward1.Play();
        // Cleared before the payment, so a second click during the animation pays nothing.
        playing = btn.Interactable = false;
        // Green is tested first because it lies inside yellow, and a cursor on green is on both.
        var result =
            CursorIsOn(node_green) ? 2
            : CursorIsOn(node_yellow) ? 1
            : 0;
        player.AddLevelShare(Shares[result]);
        var mark = node_result[result];
        foreach (var other in node_result)
            other.Alpha = other == mark ? 1 : 0;
        mark.TweenScale(1.5f, 0.16f)
            .Then(mark.TweenScale(1, 0.09f))
            .Then(mark.TweenScale(1.5f, 0.16f))
            .Then(mark.TweenScale(1, 0.09f))
            .OnComplete(() =>
            {
                TakeChest();
                Close();
            });
    }

    protected override void ShowOffer()
    {
        PlaceWithin(node_yellow, node_grey);
        PlaceWithin(node_green, node_yellow);
        (flashTimer, playing) = (0, true);
        MoveCursor();
    }

    protected override void Update()
    {
        if (!playing)
            return;
        flashTimer += Time.Delta;
        MoveCursor();
    }

    private static void PlaceWithin(Element zone, Element outer)
    {
        // Uses 80% of the free room, so a zone stays inside its outer one: yellow shifts by up to
        // (780 - 330) × 0.8 / 2 = 180, green by up to 88. Yellow must be placed first, as green is
        // centred on it.
        var reach = (outer.Size.X - zone.Size.X) * 0.8f / 2;
        zone.Position = zone.Position with { X = outer.Position.X + Rng.Rules.Range(-reach, reach) };
    }

    private void MoveCursor()
    {
        // Runs from 0 to 1 and back over two intervals: with an interval of 1, a timer of 0.25
        // gives 0.25, 1 gives 1 and 1.75 gives 0.25 again.
        var across = 1 - MathF.Abs(1 - flashTimer / flashInterval % 2);
        node_youbiao.Position = node_youbiao.Position with { X = (across - 0.5f) * node_grey.Size.X };
    }

    private bool CursorIsOn(Element zone) => MathF.Abs(node_youbiao.Position.X - zone.Position.X) <= zone.Size.X / 2;
}
