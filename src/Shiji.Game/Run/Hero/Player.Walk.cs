/*
 * Walks the hero to a tapped point and starts what waits there. Tap picks the target and sets the
 * path; OnGui then redraws the path while isMoving holds and calls Arrive once the remaining
 * distance is short enough. Arrive attacks the monster or opens the chest if it is within reach.
 * At most one of enemy and bx is set, and ForgetTarget clears both together with the stopping
 * distance. Init must have supplied line, point and surface, and Build the agent, before a walk
 * begins.
 */
namespace Shiji.Game;

public partial class Player
{
    private const float GroundStop = 0.1f;
    /// <summary>
    /// Multiplied by Size, as is the reach in CanReach. At Size 1.5 he stops within 1.2 of his goal
    /// and reaches 1.5, so a target walked to directly is in reach when he stops.
    /// </summary>
    private const float TargetStop = 0.8f;

    /// <summary>Left and right of a monster, and a little in front of it.</summary>
    private static readonly Vector2[] Flanks = [new(-0.99f, -0.14f), new(0.99f, -0.14f)];

    public NavAgent agent = null!;
    public NavSurface surface = null!;
    public PathLine line = null!;
    public Node point = null!;
    public bool isMoving;

    /// <summary>The monster he is walking to or fighting.</summary>
    public Monster? enemy;

    /// <summary>The chest he is walking to.</summary>
    public BaoXiang? bx;

    public override void SetSpeed(float speed)
    {
        base.SetSpeed(speed);
        agent.Speed = 2 * speed;
    }

    public bool IsPointerOverUIObject() => Pointer.IsOverUi;

    /// <summary>Breaks off a walk.</summary>
    public void Stop()
    {
        // When he stands still the target is kept, so a call during a fight does not clear enemy.
        if (!isMoving)
            return;
        EndWalk();
        ForgetTarget();
    }

    /// <summary>Answers a tap on a point of the floor: a monster, a chest, or the ground.</summary>
    public void Tap(Vector2 goal)
    {
        if (!canMove)
            return;
        // Must come before the new target is chosen, since it resets both targets, the stopping
        // distance and the monsters' state on the stage.
        ForgetTarget();
        // A dead monster or an opened chest becomes no target: he walks to the tapped point
        // itself, and the tutorial's movement step is not advanced.
        var tapped = Physics.At(goal)?.Node.GetInParents<Target>();
        if (tapped is Monster { is_dead: false } or BaoXiang { is_opened: false })
        {
            (enemy, bx) = (tapped as Monster, tapped as BaoXiang);
            goal = tapped.GetPosition();
            tapped.SetGoundOnOff(false);
            agent.StoppingDistance = TargetStop;
        }
        if (!isMoving)
            animator.SetTrigger("Run");
        isMoving = true;
        agent.IsStopped = false;
        // Rebuilt after the target's ground is switched and before a path is sought, so that the
        // path can take the switch into account.
        surface.Rebuild();
        if (enemy is null || !TryComeAlongside(enemy))
            agent.SetDestination(surface, goal);
        if (enemy != null)
            GameManager.instance.tutor.Next();
        else if (tapped is null)
            GameManager.instance.tutor.NextByKey("移动");
    }

    protected override void OnGui(GuiEvent gui)
    {
        if (gui.IsPress && !IsPointerOverUIObject())
            Tap(Scene.Camera.CanvasToWorld(gui.Position));
        if (!isMoving)
            return;
        ShowPath();
        if (stage.isTutor())
        {
            EndWalk();
            canMove = false;
        }
        else if (agent.RemainingDistance < Size * agent.StoppingDistance)
        {
            Arrive();
        }
    }

    /// <summary>Blows are struck sideways, so he walks up to a monster's flank when there is room for it.</summary>
    private bool TryComeAlongside(Monster target)
    {
        var goal = target.GetPosition();
        var offset = Position - goal;
        // Already in reach and more beside than above or below: an offset of (0.8, 0.3) passes as
        // 0.3 < 0.4, while (0.4, 0.3) sends him to a flank. On false, Tap heads for the monster
        // itself.
        if (CanReach(target) && MathF.Abs(offset.Y) < MathF.Abs(offset.X) / 2)
            return false;
        var others = target.Node.Parent!.GetAll<Monster>().FindAll(other => other != target && !other.is_dead);
        // Any stops at the first stance the agent accepts, which also sets the destination, so the
        // sorting decides which flank is tried first.
        return Flanks
            .Select(flank => goal + flank * Size * TargetStop)
            .OrderBy(stance => Vector2.Distance(Position, stance) + others.Sum(other => Crowding(stance, other)))
            .Any(stance => agent.TrySetDestination(surface, stance, goal));
    }

    /// <summary>How far he would rather walk than stand in another monster's picture.</summary>
    private static float Crowding(Vector2 stance, Monster other) =>
        4 * MathF.Max(0, 0.9f * other.Bulk - Vector2.Distance(stance, other.Position));

    private void Arrive()
    {
        // Unlike Stop, this keeps the target, which the checks below still need. If it is out of
        // reach, he merely stands.
        EndWalk();
        if (enemy != null && CanReach(enemy))
        {
            StartAttack(enemy);
        }
        else if (bx != null && CanReach(bx))
        {
            canMove = false;
            bx.Open();
        }
    }

    private bool CanReach(Target target) => Vector2.Distance(Position, target.GetPosition()) < Size;

    private void ShowPath()
    {
        if (!agent.HasPath)
            return;
        var corners = agent.Corners;
        line.Show(corners);
        point.Active = true;
        point.WorldPosition = corners[^1];
        if (corners.Count >= 2)
            FaceTo(corners[1].X > Position.X);
    }

    private void HidePath()
    {
        line.Clear();
        point.Active = false;
    }

    private void EndWalk()
    {
        isMoving = false;
        agent.IsStopped = true;
        HidePath();
        // A Run trigger still pending would otherwise set him running again after Idle.
        animator.ResetTrigger("Run");
        animator.SetTrigger("Idle");
    }

    private void ForgetTarget()
    {
        (enemy, bx) = (null, null);
        agent.StoppingDistance = GroundStop;
        stage.SetMonsterAllOn();
    }
}
