namespace Shiji.Game;

public partial class Player
{
    private const float GroundStop = 0.1f;
    private const float TargetStop = 0.8f;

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
        ForgetTarget();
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
        surface.Rebuild();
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

    private void Arrive()
    {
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
