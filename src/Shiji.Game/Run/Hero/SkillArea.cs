namespace Shiji.Game;

/// <summary>The circle around the mage in which his skill finds its targets.</summary>
public sealed class SkillArea : TriggerArea
{
    public readonly HashSet<Monster> EnemiesInRange = [];

    /// <summary>In the order of their rows, so that a seed picks the same one after a resume.</summary>
    public List<Monster> GetMonstersInArea() =>
        [.. EnemiesInRange.Where(monster => !monster.is_dead).OrderBy(monster => monster.guaiwu.Index)];

    protected override void OnEnter(Collider collider)
    {
        if (collider.Tag == Monster.Tag && collider.Node.GetInParents<Monster>() is { } monster)
            EnemiesInRange.Add(monster);
    }

    protected override void OnLeave(Collider collider) =>
        EnemiesInRange.RemoveWhere(monster => monster.body == collider.Node);
}
