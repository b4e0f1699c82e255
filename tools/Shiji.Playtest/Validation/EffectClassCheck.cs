namespace Shiji.Playtest;

/// <summary>Every effect class that a row names exists.</summary>
public sealed class EffectClassCheck : IContentCheck
{
    public void Run(Findings found)
    {
        var classes = typeof(DB)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract)
            .Select(type => type.Name)
            .ToHashSet();
        foreach (var artifact in M_G_ShenQi.All)
            found.Cell(
                artifact,
                artifact.f_iclass,
                classes.Contains,
                $"a class of the game, not \"{artifact.f_iclass}\""
            );
        foreach (var soul in M_G_CanHun.FindEntities(soul => soul.f_lv == 1))
            found.Cell(soul, soul.f_iclass, classes.Contains, $"a class of the game, not \"{soul.f_iclass}\"");
    }
}
