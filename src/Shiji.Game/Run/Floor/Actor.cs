namespace Shiji.Game;

/// <summary>Something with a figure that stands on a floor: the hero, a monster, a chest.</summary>
public abstract class Actor : Component
{
    public Animator animator = null!;

    /// <summary>Between the feet, in the world.</summary>
    public Vector2 Position
    {
        get => Node.WorldPosition;
        set => Node.WorldPosition = value;
    }

    public virtual void SetSpeed(float speed) => animator.Speed = speed;
}
