/*
 * Runs a pooled coin through its life of about 1.2 seconds: a 0.5 s jump, a 0.5 s rest and a 0.2 s
 * flight. PlayDropFrom resets what the last use left behind and starts the jump, whose end calls
 * OnLanded. The coin turns inactive once faded, which lets StagePool hand it out again.
 */
namespace Shiji.Game;

/// <summary>A coin that bounces out of a monster and then flies to whoever earned it.</summary>
public sealed class Coin(Animator animator) : Component
{
    private const float RestSeconds = 0.5f;
    private const float FlightSeconds = 0.2f;

    public float minSpawnHeight = 0.3f;
    public float maxSpawnHeight = 0.6f;
    public float minJumpPower = 0.15f;
    public float maxJumpPower = 0.25f;
    public float minDropOffset = -0.5f;
    public float maxDropOffset = 0.5f;
    public float jumpDuration = 0.5f;

    public void PlayDropFrom(Vector2 monsterWorldPos, Node target)
    {
        var random = Rng.Show;
        // Each starts somewhere else in its spin, or a heap would turn as one.
        animator.Play("coin", random.Range(0f, 1f));
        Node.Alpha = 1;
        var top = monsterWorldPos + new Vector2(0, random.Range(minSpawnHeight, maxSpawnHeight));
        Node.WorldPosition = top + 0.3f * random.InsideUnitCircle();
        // Measured from the raised top, so a spawn height of 0.3 lands 0.15 below the monster's
        // position and 0.6 lands 0.15 above it.
        var landing = top + new Vector2(random.Range(minDropOffset, maxDropOffset), -0.45f);
        KillTween();
        Node.Jump(landing, random.Range(minJumpPower, maxJumpPower), random.Range(2, 4), jumpDuration)
            .SetEase(Ease.Linear)
            .OnComplete(() => OnLanded(target));
    }

    public void OnLanded(Node target)
    {
        var from = Node.WorldPosition;
        // The target's position is read anew at each step, so the coin still reaches a hero who
        // walks on.
        Tween
            .To(Node, FlightSeconds, t => Node.WorldPosition = Vector2.Lerp(from, target.WorldPosition, t))
            .SetDelay(RestSeconds);
        Node.TweenAlpha(0, FlightSeconds)
            .SetEase(Ease.InQuad)
            .SetDelay(RestSeconds)
            .OnComplete(() => Node.Active = false);
    }

    public void KillTween() => Tween.Kill(Node);
}
