/*
 * Keeps one list of nodes per object name and hands out the first inactive one, instantiating a
 * template only when all are busy. The type only picks the template's folder, so names must differ
 * across types.
 */
namespace Shiji.Game;

/// <summary>Short-lived effects, reused by name. An object frees itself by becoming inactive.</summary>
public sealed class StagePool : Component
{
    private readonly Dictionary<string, List<Node>> pools = [];

    public Node Get(string type, string object_name)
    {
        if (!pools.TryGetValue(object_name, out var pool))
            pools[object_name] = pool = [];
        var node = pool.Find(made => !made.Active);
        if (node is null)
            pool.Add(node = Templates.Instantiate($"Prefabs/{type}/{object_name}", Node));
        node.Active = true;
        return node;
    }

    public Node GetHit(string object_name) => Get("Hit", object_name);

    public Node GetBullet(string object_name) => Get("Bullet", object_name);

    public Coin GetCoin() => Get("Coin", "Coin").Get<Coin>()!;

    /// <summary>
    /// Both go together: a destroyed node left in a list could be handed out again.
    /// </summary>
    public void Clear()
    {
        Node.DestroyChildren();
        pools.Clear();
    }

    /// <summary>
    /// Frees only the first active one, and does nothing when none is in use.
    /// </summary>
    public void ClearBullet(string object_name) => InUse(object_name).FirstOrDefault()?.Active = false;

    public void ClearBullets() { }

    public int GetBulletNumber(string object_name) => InUse(object_name).Count();

    private IEnumerable<Node> InUse(string name) => pools.GetValueOrDefault(name, []).Where(node => node.Active);
}
