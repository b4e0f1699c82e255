namespace Shiji.Playtest;

/// <summary>What one bot is to play from a new save.</summary>
/// <param name="Chapters">It stops when its class has cleared so many.</param>
public sealed record Assignment(int Seed, JueSeZhiYe Class, int Chapters, bool IsCareless = false);

/// <summary>A run, and the visit to the hub that followed it.</summary>
public sealed record Venture(RunRecord Run, bool IsReplay, long HubPower)
{
    public long GoldEarned { get; set; }
    public long OreEarned { get; set; }

    /// <summary>What was left after shopping.</summary>
    public long Gold { get; set; }

    public long Ore { get; set; }
    public int Purchases { get; set; }
    public bool WantsGold { get; set; }
    public bool WantsOre { get; set; }
}

/// <summary>All that became of an assignment.</summary>
public sealed record Career(Assignment Assignment)
{
    public List<Venture> Ventures { get; set; } = [];
    public bool IsFinished { get; set; }

    /// <summary>The furthest chapter that was open when stamina first ran out.</summary>
    public int? FirstRest { get; set; }

    /// <summary>The last chapter's endless floors, played with everything that can be bought or won.</summary>
    public RunRecord? Endless { get; set; }

    /// <summary>All runs until the class has everything, at the income of the last difficulty.</summary>
    public double RunsToGrow { get; set; }

    /// <summary>The runs that each achievement took or would take. One that is out of reach is left out.</summary>
    public Dictionary<string, double> Achievements { get; set; } = [];

    public string? Error { get; set; }
}
