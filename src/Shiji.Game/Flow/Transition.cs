namespace Shiji.Game;

/// <summary>A darkness that lifts from a new floor or the hub, so that neither appears as a cut. It takes no taps.</summary>
public sealed class Transition : View
{
    private const float LiftSeconds = 0.5f;
    private const float LongestHold = 0.6f;
    private const float CaptionSeconds = 1.1f;
    private const float CaptionFadeSeconds = 0.3f;

    private Box cloth = null!;
    private Element caption = null!;
    private Label title = null!;

    public void Lift()
    {
        caption.Active = false;
        StopRoutines();
        Tween.Kill(cloth);
        (cloth.Active, cloth.Alpha) = (true, 1);
        StartRoutine(LiftWhenPainted());
    }

    /// <summary>Says for a moment where the hero has arrived.</summary>
    public void Announce(string place)
    {
        FadeAway(caption, CaptionSeconds, CaptionFadeSeconds);
        title.Text = place;
        caption.Scale = new Vector2(1.3f);
        caption.TweenScale(1, 0.35f).SetEase(Ease.OutBack);
    }

    // The caption lies below the arriving hero, where it hides no number.
    protected override Node Build() =>
        Stack(
                cloth = new Box { Color = Palette.Backdrop }
                    .Covering()
                    .Hidden(),
                caption = Pill(title = Heading("", 50)).Pad(56, 4).At(0, -758).Hidden()
            )
            .Covering();

    /// <summary>
    /// What the cloth hides is painted on other threads meanwhile, so that no frame waits for a whole new screen. The
    /// first frame under it shows what there is to paint.
    /// </summary>
    private IEnumerator<Wait> LiftWhenPainted()
    {
        var held = 0f;
        do
        {
            yield return 0;
            held += Time.Delta;
        } while (RasterStore.IsPaintingAhead && held < LongestHold);
        FadeAway(cloth, 0, LiftSeconds);
    }

    private static void FadeAway(Node node, float delay, float seconds)
    {
        Tween.Kill(node);
        (node.Active, node.Alpha) = (true, 1);
        node.TweenAlpha(0, seconds).SetEase(Ease.InOutSine).SetDelay(delay).OnComplete(() => node.Active = false);
    }
}
