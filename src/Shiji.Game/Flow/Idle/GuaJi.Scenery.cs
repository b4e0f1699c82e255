/*
 * Plays an endless fight in which the hero walks right, strikes and walks on. SetScene fits
 * camera, pictures, monster names and hero to the land, and must run before the first Play, which
 * relies on them; RegisterTemplates must come earlier still, since the hero is made from a
 * template. Play then spawns a wave when no monster lives, or starts AttackMonster when the
 * nearest is close. LateUpdate keeps the scenery and the coins' target in step with the camera.
 */
namespace Shiji.Game;

// The fight that plays by itself. It is only for show and changes no row.
public sealed partial class GuaJi
{
    /// <summary>Half the view's height: closer than on a floor, so that the figures are large.</summary>
    private const float CameraSize = 3.2f;

    /// <summary>
    /// The hero strikes once the nearest living monster is closer than this. StrikeReach is wider,
    /// so that one blow also fells those standing a little behind the first.
    /// </summary>
    private const float StrikeDistance = 0.5f;
    private const float StrikeReach = 1.2f;

    public SpriteNode[] backgrounds = [];
    public Player_GuaJi player = null!;
    public StagePool pool_enemy = null!;
    public StagePool pool_effect = null!;
    public float speed = 2;
    public List<string> list_enemyname = [];
    public float half_camwidth;

    /// <summary>The point of the world that lies behind the chest's picture.</summary>
    private Node coinTarget = null!;

    public void CreateEnemy()
    {
        for (var count = Rng.Show.Range(4, 7); count > 0; count--)
        {
            var monster = pool_enemy.Get("GuaJiMonster", Rng.Show.Pick(list_enemyname));
            // Die only deactivates the node, so a reused monster still has is_dead set until Init
            // clears it. Left set, NearestMonsterX would pass it over and Play would spawn wave
            // upon wave.
            monster.Get<Monster_GuaJi>()!.Init();
            // Factors above 1 put the monster beyond the right edge of the view: with
            // half_camwidth 5, from 6 to 15 units right of the camera.
            monster.Position = new Vector2(Scene.Camera.Position.X + half_camwidth * Rng.Show.Range(1.2f, 3f), 0);
        }
    }

    public IEnumerator<Wait> AttackMonster(Player_GuaJi hero)
    {
        // Chosen once, before the waits, so that the monsters struck are the same ones that die
        // later. The distance is absolute and takes in both sides of the hero.
        var targets = pool_enemy
            .Node.GetAll<Monster_GuaJi>()
            .FindAll(monster => !monster.is_dead && MathF.Abs(monster.Position.X - hero.Position.X) < StrikeReach);
        hero.Attack();
        targets.ForEach(target => target.Attack());
        yield return 0.6f;
        foreach (var target in targets)
        {
            var hit = pool_effect.GetHit(hero.hit_name);
            hit.WorldPosition = target.Position;
            hit.Get<Hits>()!.Play();
            target.animator.SetTrigger("Hurt");
            // Set at 0.6 seconds, before the hero's own routine frees him at 1 second, so that
            // Play does not strike the same monsters again. Their fall and the coins follow at 1.2
            // seconds.
            target.is_dead = true;
        }
        yield return 0.6f;
        foreach (var target in targets)
        {
            target.Die();
            DropCoin(target.Node, Rng.Show.Range(3, 10));
        }
    }

    public void DropCoin(Node monster, int count)
    {
        // While the chest is hidden, as Init does until it is unlocked, the coins go to the hero.
        var target = node_baoxiang.ActiveInScene ? coinTarget : player.Node;
        for (var i = 0; i < count; i++)
            pool_effect.GetCoin().PlayDropFrom(monster.WorldPosition, target);
    }

    /// <summary>Needs the tables, which name the looks and the monsters.</summary>
    internal static void RegisterTemplates()
    {
        Templates.Register(Template, () => new GuaJi { speed = 1.5f }.Make());
        // Levels can share a prefab name; each name is registered once, with the first level that
        // has it.
        foreach (var level in M_Q_JueSeShengWang.All.DistinctBy(level => level.f_prefab))
            Templates.Register("Prefabs/GuaJiPlayer/" + level.f_prefab, () => Player_GuaJi.Build(level));
        foreach (var kind in M_G_GuaiWu.All)
            Templates.Register("Prefabs/GuaJiMonster/" + kind.f_prefab, () => Monster_GuaJi.Build(kind));
    }

    private static int PictureOf(DiTuType land) =>
        land switch
        {
            DiTuType.树林 => 0,
            DiTuType.地牢 => 1,
            DiTuType.沙漠 => 2,
            _ => 3,
        };

    private void SetScene(DiTuType land)
    {
        Scene.Camera.Size = CameraSize;
        // Taken after the camera's size is set, since the view's width depends on it. Spawning and
        // the scrolling pictures both use this value.
        half_camwidth = Scene.Camera.View.Size.X / 2;
        foreach (var (index, background) in backgrounds.Index())
        {
            background.Sprite = Sprites.Load($"Texture/GuaJi/guaji_{PictureOf(land)}");
            background.Zoom = SpriteNode.PixelsPerUnit / Scene.Camera.PixelsPerUnit;
            // A slight overlap, or a hairline would show between the two.
            background.Scale = new Vector2(1.003f, 1);
            // The centres lie one view width apart: with half_camwidth 5, at 0 and 10.
            background.Position = new Vector2(index * 2 * half_camwidth, 0);
        }
        list_enemyname = M_G_GuaiWu
            .FindEntities(kind => kind.f_ditu == land && kind.f_type != GuaiWuType.Boss)
            .ConvertAll(kind => kind.f_prefab);
        var look = M_Q_JueSeShengWang.Current(guaji.f_juese).f_prefab;
        player = Templates.Instantiate<Player_GuaJi>("Prefabs/GuaJiPlayer/" + look, Node);
        player.Run();
    }

    private void Play()
    {
        if (NearestMonsterX() is not { } nearest)
            CreateEnemy();
        else if (!player.is_attacking && nearest - player.Position.X < StrikeDistance)
            StartRoutine(AttackMonster(player));
        if (!player.is_attacking)
            player.Position += new Vector2(speed * Time.Delta, 0);
    }

    /// <summary>After the camera has moved: each picture is just as wide as the view, so a frame's lag would show.</summary>
    protected override void LateUpdate()
    {
        var width = 2 * half_camwidth;
        foreach (var background in backgrounds)
        {
            // A picture more than a view width behind the camera jumps two widths, to the far side
            // of the other: with width 10 and the camera at 10.1, the one at 0 goes to 20.
            if (background.Position.X < Scene.Camera.Position.X - width)
                background.Position += new Vector2(2 * width, 0);
        }
        // The chest is on the canvas and the coins fly in the world, so its place is converted
        // anew as the camera moves.
        coinTarget.Position = Scene.Camera.CanvasToWorld(node_baoxiang.WorldPosition);
    }

    /// <summary>
    /// Null means that no monster lives, which makes Play spawn a wave. Inactive monsters and those
    /// still falling do not count.
    /// </summary>
    private float? NearestMonsterX()
    {
        var pooled = pool_enemy.Node.Children;
        float? nearest = null;
        for (var i = 0; i < pooled.Count; i++)
        {
            if (pooled[i].Get<Monster_GuaJi>() is { IsActive: true, is_dead: false } monster)
                nearest = MathF.Min(nearest ?? float.MaxValue, monster.Position.X);
        }
        return nearest;
    }
}
