namespace Shiji.Game;

/// <summary>The save version, and the migration of older saves.</summary>
public static class Version
{
    public const int version = 8;

    /// <summary>The equipment kind that saves up to version 5 lack.</summary>
    public const string GrantedKind = "索拉里斯的日冠";

    /// <summary>The achievement chains whose shown mark saves up to version 5 may have lost or doubled.</summary>
    public static IReadOnlyList<string> RepairedChains { get; } = ["战士武器强化", "战士武器洗练"];

    public static IReadOnlyDictionary<int, string> dic { get; } =
        new Dictionary<int, string>
        {
            [0] = "0.0.1",
            [1] = "1.0.0",
            [2] = "1.0.1",
            [3] = "1.0.2",
            [4] = "1.0.3",
            [5] = "1.0.4",
            [6] = "1.0.5",
            [7] = "1.0.6",
            [8] = "1.0.7",
        };

    public static string VersionCode => dic[version];

    /// <summary>Brings the loaded state up to date, stamps it and saves.</summary>
    public static void UpdateVersion()
    {
        var option = M_Q_Option.Only;
        if (option.f_version <= 5)
        {
            M_G_ZhuangBei.Named(GrantedKind).f_unlock = true;
            foreach (var type in RepairedChains)
                RepairShownMark(type);
        }
        option.f_version = version;
        DB.Save();
    }

    private static void RepairShownMark(string type)
    {
        var chain = M_Q_ChengJiu.All.Where(row => row.f_type == type).OrderBy(row => row.f_lv).ToList();
        if (chain.Count(row => row.f_is_show) == 1)
            return;
        var shown = chain.Find(row => !row.f_is_get) ?? chain[^1];
        foreach (var row in chain)
            row.f_is_show = row == shown;
    }
}
