namespace Shiji.Game;

/// <summary>A hero as windows show him: the figure alone, without labels or rules.</summary>
public static class HeroModel
{
    public const string Folder = "Prefabs/ZhuJueUI/";

    public static Figure ShowHero(this FigureView view, string look) =>
        view.Show((Figure)Templates.Load(Folder + look)());

    /// <summary>Needs the tables, which name the looks.</summary>
    internal static void RegisterTemplates()
    {
        foreach (var look in M_Q_JueSeShengWang.All.Select(level => level.f_prefab).Distinct())
            Templates.Register(Folder + look, () => new Figure("Figures/ZhuJue/" + look));
    }
}
