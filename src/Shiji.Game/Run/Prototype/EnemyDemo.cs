/*
 * Keeps one prototype enemy's type, power and area and draws its figure with both labels.
 * StageManagerDemo deals the type and power and then calls UpdateInfo; PlayerDemo drives the fight
 * through PoDun, GongJi, Die and ZhanLiUp. is_boss must be set before Build runs, because it picks
 * the figure and the height of the power label.
 */
namespace Shiji.Game;

/// <summary>An enemy of the prototype scene.</summary>
public sealed class EnemyDemo : View
{
    /// <summary>
    /// PlayerDemo waits this long after GongJi, so the shot or blessing lands as the ring goes out.
    /// </summary>
    public const float FlashSeconds = 0.2f;

    private const float DyingSeconds = 1;

    /// <summary>
    /// Counts from 0 and picks the entry in the stage's AreaMultiples.
    /// </summary>
    public int area;
    public int zhanli;
    public EnemyType type;
    public Label text_type = null!;
    public Label text_zhanli = null!;
    public Node obj_attacking = null!;
    public bool is_boss;
    public bool is_dead;

    private Figure figure = null!;
    private Node body = null!;

    public void UpdateInfo() => (text_zhanli.Text, text_type.Text) = ($"{zhanli}", $"{type}");

    /// <summary>Breaks its shield.</summary>
    public void PoDun()
    {
        // The power stays as it was, so the next blow meets the same number.
        type = EnemyType.普;
        UpdateInfo();
    }

    /// <summary>Flashes its attack.</summary>
    public void GongJi()
    {
        obj_attacking.Active = true;
        this.scheduleOnce(() => obj_attacking.Active = false, FlashSeconds);
    }

    public void ZhanLiUp(int up)
    {
        zhanli = Num.Add(zhanli, up);
        UpdateInfo();
    }

    public void Die()
    {
        // The flag takes the enemy out of the stage's queries at once, while the node stays a
        // second longer for the death animation.
        is_dead = true;
        body.Active = false;
        figure.Animator.SetTrigger("Die");
        this.scheduleOnce(Node.Destroy, DyingSeconds);
    }

    public Vector2 GetPosition() => Node.WorldPosition;

    public void SetGoundOnOff(bool isOn) { }

    public void Attack() { }

    public void Idle() { }

    protected override Node Build() =>
        new Node { SortByY = true, Layer = WorldLayer.Figures }.With(
            obj_attacking = new SpriteNode(Sprites.Load("Texture/Floor/ground_ring")) { Zoom = 1.6f }.Hidden(),
            figure = new Figure("Figures/GuaiWu/" + (is_boss ? "boss_niutouren" : "dijing_putong")),
            body = new Node("body")
                .Having(new Collider { Offset = new(0, 0.45f), Size = new(1, 1.5f) })
                .Having(new NavObstacle { Radius = 0.36f }),
            WorldText.Canvas(
                WorldText.Power(text_zhanli = WorldText.Label(58, Color.White), y: is_boss ? 1.8f : 1.02f),
                WorldText.Badge(text_type = WorldText.Label(36, Color.White), Palette.DarkWell)
            )
        );
}
