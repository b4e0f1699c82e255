namespace Shiji.Game;

/// <summary>What the hero can be sent to by a tap: a monster, a chest or the portal.</summary>
public abstract class Target : Actor
{
    /// <summary>The ring on the ground; the hero walks to it.</summary>
    public Node ground = null!;

    /// <summary>Carries the tap area and the obstacle.</summary>
    public Node body = null!;

    public virtual Vector2 GetPosition() => ground.WorldPosition;

    public void SetGoundOnOff(bool isOn) => ground.Active = isOn;

    /// <summary>Gives up the ring, the tap area and the obstacle while the figure plays its exit.</summary>
    protected void Vacate() => ground.Active = body.Active = false;

    /// <summary>The parts that every target's template has.</summary>
    internal Node Assemble(Figure figure, Node ring, string tag, Rect tapArea, float obstacleRadius)
    {
        animator = figure.Animator;
        ground = ring;
        ground.Layer = WorldLayer.Marks;
        body = new Node("body").Having(
            new Collider
            {
                Tag = tag,
                Offset = tapArea.Center,
                Size = tapArea.Size,
            }
        );
        if (obstacleRadius > 0)
            body.Attach(new NavObstacle { Radius = obstacleRadius });
        return new Node { SortByY = true, Layer = WorldLayer.Figures }
            .With(ground, figure, body)
            .Having(this);
    }
}
