/*
 * Walks the prototype's hero to a tapped point and fights the enemy found there. A tap runs Walk,
 * Update notices the arrival and starts Hit if the enemy is near enough, and Hit settles the blow
 * before the area's archers and then its priests take their turn. canMove is false while Hit runs,
 * so taps are ignored until the turn is over.
 */
namespace Shiji.Game;

/// <summary>The hero of the prototype scene.</summary>
public sealed class PlayerDemo : View
{
    /// <summary>
    /// Must stay above EnemyStop, or a hero who has halted before an enemy would not be near enough
    /// to strike.
    /// </summary>
    private const float Reach = 1.2f;
    private const float GroundStop = 0.1f;
    private const float EnemyStop = 0.8f;
    private const float TurnSeconds = 0.5f;

    public NavAgent agent = null!;
    public NavSurface surface = null!;
    public Label text_zhanli = null!;
    public int zhanli;
    public bool isMoving;
    public bool canMove = true;
    public EnemyDemo? enemy;

    private Figure figure = null!;

    /// <summary>Lies under the whole interface, where it hears of each tap's release.</summary>
    private Button pad = null!;

    private static StageManagerDemo Stage => StageManagerDemo.instance!;

    public void SetZhanLi(int value)
    {
        // A count still running would write its own number over this one.
        Tween.Kill(text_zhanli);
        (zhanli, text_zhanli.Text) = (value, $"{value}");
    }

    protected override Node Build() =>
        new Node { SortByY = true, Layer = WorldLayer.Figures }
            .With(
                figure = new Figure("Figures/ZhuJue/zhanshi1"),
                WorldText.Canvas(WorldText.Power(text_zhanli = WorldText.Label(68, Palette.Selection), y: 1.06f))
            )
            .Having(agent = new NavAgent());

    protected override void Awake()
    {
        pad = new Button
        {
            Color = Color.Black.Faded(0),
            ShowsState = false,
            Clicked = Walk,
        };
        Scene.Ui.Insert(0, pad.Covering());
    }

    /// <summary>
    /// The pad hangs in the scene's interface, not under the hero's node, so it has to be removed
    /// separately.
    /// </summary>
    protected override void OnDestroy() => pad.Destroy();

    protected override void Update()
    {
        // Clearing isMoving below makes each arrival count once.
        if (!isMoving || agent.RemainingDistance >= agent.StoppingDistance)
            return;
        (isMoving, agent.IsStopped) = (false, true);
        figure.Animator.SetTrigger("Idle");
        // The end of a route does not prove that the enemy is near, so the distance is checked as
        // well.
        if (enemy != null && Vector2.Distance(Node.WorldPosition, enemy.GetPosition()) < Reach)
            StartRoutine(Hit(enemy));
    }

    private void Walk()
    {
        if (!canMove)
            return;
        var tapped = Scene.Camera.CanvasToWorld(Pointer.Position);
        // A tap on open ground gives null, which drops the earlier target and makes the tapped
        // point the goal.
        enemy = Physics.At(tapped)?.Node.GetInParents<EnemyDemo>();
        var goal = enemy?.GetPosition() ?? tapped;
        // Enemies carry obstacles and may have died since the last walk, so the surface is renewed
        // before a route is asked for.
        surface.Rebuild();
        (isMoving, agent.IsStopped) = (true, false);
        agent.StoppingDistance = enemy == null ? GroundStop : EnemyStop;
        agent.SetDestination(surface, goal);
        figure.Scale = new Vector2(goal.X < Node.WorldPosition.X ? -1 : 1, 1);
        figure.Animator.SetTrigger("Run");
    }

    private IEnumerator<Wait> Hit(EnemyDemo target)
    {
        canMove = false;
        figure.Animator.SetTrigger("Attack");
        yield return 0.2f;
        // Equal powers win: 100 against 100 goes on, 99 against 100 dies.
        if (zhanli < target.zhanli)
        {
            figure.Animator.SetTrigger("Die");
            yield return 1.2f;
            Node.Destroy();
            yield break;
        }
        Overcome(target);
        yield return TurnSeconds;
        figure.Animator.SetTrigger("Idle");
        // After a boss no turn follows, and canMove stays false.
        if (target.is_boss)
            yield break;
        // The archers come first, so this turn's blessings cannot strengthen their shots.
        yield return StartRoutine(ArchersShoot(target.area));
        yield return StartRoutine(PriestsBless(target.area));
        canMove = true;
    }

    private void Overcome(EnemyDemo target)
    {
        // A hero of 100 who breaks a shield of 18 is left with 82, and the enemy lives on as a
        // plain one. A second blow kills it and brings him back to 100.
        if (target.type == EnemyType.盾)
        {
            target.PoDun();
            SetZhanLi(zhanli - target.zhanli);
            return;
        }
        target.Die();
        var before = zhanli;
        // The field takes the full sum at once; only the label counts up.
        zhanli = Num.Add(zhanli, target.zhanli);
        Tween.Number(text_zhanli, before, zhanli, 0.5f, shown => text_zhanli.Text = $"{shown}");
        text_zhanli.Parent!.Punch(0.5f, 0.3f);
    }

    private IEnumerator<Wait> ArchersShoot(int area)
    {
        foreach (var archer in Stage.GetGongEnemies(area))
        {
            archer.GongJi();
            yield return EnemyDemo.FlashSeconds;
            SetZhanLi(zhanli - archer.zhanli);
            if (zhanli <= 0)
                Node.Destroy();
            yield return TurnSeconds;
        }
    }

    private static IEnumerator<Wait> PriestsBless(int area)
    {
        foreach (var priest in Stage.GetMuEnemies(area))
        {
            // A priest alone in the area is skipped without a flash or a wait. The others may
            // include priests: one of 10 that blesses one of 12 makes it 22, which is then what
            // that one gives on its turn.
            if (Stage.GetAreaEnemies(area).FindAll(other => other != priest) is not { Count: > 0 } others)
                continue;
            priest.GongJi();
            yield return EnemyDemo.FlashSeconds;
            Rng.Rules.Pick(others).ZhanLiUp(priest.zhanli);
            yield return TurnSeconds;
        }
    }
}
