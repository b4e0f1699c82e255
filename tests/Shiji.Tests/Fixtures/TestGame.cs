/*
 * Sets up a floor in code instead of loading a shipped one. The static constructor registers two
 * arena templates; OnFloor then writes the hero, floor and monster rows to the database and calls
 * LoadFloor, with the floor row's f_prefab naming the arena. The rows therefore have to be
 * complete before that call.
 */
namespace Shiji.Tests;

/// <summary>The real game on a small open floor that holds just the monsters a test asks for.</summary>
public sealed class TestGame : FloorGame
{
    private const string Arena = "Arena";
    private const string BossArena = "BossArena";

    /// <summary>
    /// Monsters take these places in the order they are given, so a seventh foe fails with an index
    /// out of range.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        new(-1.5f, 1.2f),
        new(1.5f, 1.2f),
        new(0, 1.8f),
        new(-1.5f, -0.6f),
        new(1.5f, -0.6f),
        new(0, -1.9f),
    ];

    /// <summary>
    /// Runs before the first use of the class, so the templates are known before any OnFloor loads
    /// one. Each is a function that builds a new arena.
    /// </summary>
    static TestGame()
    {
        Templates.Register(Prefabs.Floor(Arena), () => BuildArena(Arena));
        Templates.Register(Prefabs.Floor(BossArena), () => BuildArena(BossArena));
    }

    private TestGame()
        : base(seed: 1) { }

    /// <summary>A warrior with three lives and 60 mana among the given monsters.</summary>
    public static TestGame OnFloor(long power, params Foe[] foes) => OnFloor(JueSeZhiYe.战士, power, foes);

    public static TestGame OnFloor(JueSeZhiYe zhiye, long power, params Foe[] foes)
    {
        var game = new TestGame();
        AddHero(zhiye, power, "普通1");
        // One boss among the foes is enough to choose the boss arena.
        var hasBoss = foes.Any(foe => M_G_GuaiWu.Named(foe.Kind).f_type == GuaiWuType.Boss);
        DB.NewRow<M_S_GuanQia>().f_prefab = hasBoss ? BossArena : Arena;
        for (var i = 0; i < foes.Length; i++)
            AddMonster(foes[i], Places[i]);
        game.LoadFloor();
        return game;
    }

    /// <summary>From now on every draw of the rules lands on this share of its range.</summary>
    public static void Roll(float share) => Rng.Rules = new FixedRandom(share);

    private static void AddMonster(Foe foe, Vector2 place)
    {
        var row = DB.NewRow<M_S_GuaiWu>();
        row.f_guaiwu = M_G_GuaiWu.Named(foe.Kind);
        (row.f_zhanli, row.f_nengli, row.f_room) = (foe.Power, foe.Ability, foe.Room);
        (row.f_gold, row.f_exp, row.f_pos) = (foe.Gold, foe.Exp, new Vector3(place, 0));
    }

    private static Node BuildArena(string name)
    {
        // The grid has 32 by 40 cells of 0.25, which is 8 by 10 units, and every cell is walkable.
        var stage = new Stage
        {
            stagename = name,
            is_bossstage = name == BossArena,
            surface = new NavSurface(new NavGrid(new Vector2(-4, -5), 0.25f, 32, 40, (_, _) => true)),
            pool = new StagePool(),
        };
        var portal = new Node().At(0, 2.4f).Having(new StagePreset { type = MarkType.Portal });
        // Each node is assigned to its stage field while it is added to the tree, so both refer to
        // the same object.
        return new Node(name)
            .With(
                stage.node_preset = new Node().With(portal),
                stage.node_player = new Node(),
                stage.node_enemy = new Node(),
                stage.node_baoxiang = new Node(),
                stage.node_zhuangshi = new Node(),
                stage.line = new PathLine(),
                stage.point = new Node(),
                stage.node_arrows = new Node().Hidden(),
                new Node().Having(stage.pool)
            )
            .Having(stage.surface)
            .Having(stage);
    }
}
