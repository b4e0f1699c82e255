/*
 * Deals the prototype's enemies their types and powers, and tells which of them still live in an
 * area. Start runs RandomStage on the hero and enemies that Build has placed. PlayerDemo reaches
 * the queries through instance, which Awake sets.
 */
namespace Shiji.Game;

/// <summary>A prototype of the battle rules on one test map. It keeps no rows, and nothing in the game opens it.</summary>
public sealed partial class StageManagerDemo : View
{
    private const int BossMultiple = 80;

    /// <summary>
    /// RandomStage walks just as many areas as there are entries, so a map with more rooms needs
    /// more of them.
    /// </summary>
    private static readonly float[] AreaMultiples = [1, 1.5f, 3, 5, 7, 9];

    public static StageManagerDemo? instance;

    public int player_zhanli = 100;
    public int stage_zhanli = 30;
    public PlayerDemo player = null!;
    public Node node_enemies = null!;

    /// <summary>The chances of a shield, an archer and a priest, in percent.</summary>
    public int 盾几率 = 15,
        弓几率 = 15,
        牧几率 = 15;

    public void RandomStage()
    {
        player.SetZhanLi(player_zhanli);
        for (var area = 0; area < AreaMultiples.Length; area++)
        {
            // The shuffle decides which enemy gets which rank, and so where the strongest stands.
            var enemies = GetAreaEnemies(area).RandomSequence();
            foreach (var (index, enemy) in enemies.Index())
            {
                // The type comes first, because RandomZhanLi weighs the power by it.
                enemy.type = RandomEnemyType(enemy);
                enemy.zhanli = RandomZhanLi(enemy, index, enemies.Count);
                enemy.UpdateInfo();
            }
        }
    }

    public EnemyType RandomEnemyType(EnemyDemo enemy)
    {
        if (enemy.is_boss)
            return EnemyType.普;
        // With 15 for each chance, a roll below 15 gives a shield, 15 to 29 an archer, 30 to 44 a
        // priest and the rest a plain enemy.
        var roll = Rng.Rules.Range(0, 100);
        return roll < 盾几率 ? EnemyType.盾
            : roll < 盾几率 + 弓几率 ? EnemyType.弓
            : roll < 盾几率 + 弓几率 + 牧几率 ? EnemyType.牧
            : EnemyType.普;
    }

    /// <summary>An area's enemies rise evenly from one share to three, and its last one has five.</summary>
    public int RandomZhanLi(EnemyDemo enemy, int index, int count)
    {
        // 30 * 80 = 2400, with no regard to area, rank or chance.
        if (enemy.is_boss)
            return stage_zhanli * BossMultiple;
        var ofType = enemy.type switch
        {
            EnemyType.盾 => 0.6f,
            EnemyType.弓 => 0.5f,
            EnemyType.牧 => 0.4f,
            _ => 1,
        };
        // Five enemies get 1, 1.67, 2.33, 3 and 5. The last is tested first, so a lone enemy gets
        // 5, and with two the division by count - 2 is never reached.
        var ofRank =
            index == count - 1 ? 5
            : index == 0 ? 1
            : 2f / (count - 2) * index + 1;
        // A plain enemy that ranks last in the first area comes to 5 * 30 = 150, spread by chance
        // between 120 and 180.
        return Num.RoundToInt(ofType * ofRank * AreaMultiples[enemy.area] * stage_zhanli * Rng.Rules.Range(0.8f, 1.2f));
    }

    public List<EnemyDemo> GetAreaEnemies(int area) =>
        node_enemies.GetAll<EnemyDemo>().FindAll(enemy => enemy.area == area && !enemy.is_dead);

    public List<EnemyDemo> GetGongEnemies(int area) =>
        GetAreaEnemies(area).FindAll(enemy => enemy.type == EnemyType.弓);

    public List<EnemyDemo> GetMuEnemies(int area) => GetAreaEnemies(area).FindAll(enemy => enemy.type == EnemyType.牧);

    internal static void Reset() => (instance, StageManager.instance) = (null, null);

    protected override void Awake() => instance = this;

    protected override void Start() => RandomStage();
}
