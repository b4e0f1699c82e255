/*
 * Compares the class named by each artifact row and each level 1 soul row with the concrete
 * subclasses that reflection finds.
 */
namespace Shiji.Playtest;

/// <summary>Every effect class that a row names exists, and is of the row's kind.</summary>
public sealed class EffectClassCheck : IContentCheck
{
    public void Run(Findings found)
    {
        var (artifacts, souls) = (NamesOf<SQ_Common>(), NamesOf<CanHunCommon>());
        foreach (var row in M_G_ShenQi.All)
            found.Cell(row, row.f_iclass, artifacts.Contains, $"an artifact's class, not \"{row.f_iclass}\"");
        foreach (var row in M_G_CanHun.FindEntities(soul => soul.f_lv == 1))
            found.Cell(row, row.f_iclass, souls.Contains, $"a soul's class, not \"{row.f_iclass}\"");
    }

    /// <summary>
    /// Searches only the assembly that declares T. IsSubclassOf is false for T itself, so naming
    /// the base class fails.
    /// </summary>
    private static HashSet<string> NamesOf<T>() =>
        [
            .. from type in typeof(T).Assembly.GetTypes()
            where !type.IsAbstract && type.IsSubclassOf(typeof(T))
            select type.Name,
        ];
}
