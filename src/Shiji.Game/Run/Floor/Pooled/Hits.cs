namespace Shiji.Game;

/// <summary>An effect that plays once and goes back to its pool.</summary>
public sealed class Hits(Animator animator) : Component
{
    public readonly Animator animator = animator;

    /// <summary>Its life, in thirtieths of a second, whatever the floor's speed.</summary>
    public int time = 20;

    public void Play()
    {
        animator.Play("hit");
        this.scheduleOnce(() => Node.Active = false, time / 60f * 2);
    }
}
