namespace Shiji.Game;

/// <summary>A wooden box's offer, stored as JSON in its row.</summary>
public sealed class MuXiangJson
{
    private const int FirstFloorWithLives = 3;

    /// <summary>A <see cref="MuXiangType"/>.</summary>
    public int type;
    public float value;

    /// <summary>What a box may hold on the floor of that index.</summary>
    public static List<MuXiangType> KindsOn(int floor) =>
        [.. Enum.GetValues<MuXiangType>().Where(kind => kind != MuXiangType.生命 || floor >= FirstFloorWithLives)];

    /// <summary>The offer of one kind; only gold is drawn at random.</summary>
    public static MuXiangJson Of(MuXiangType kind) =>
        new()
        {
            type = (int)kind,
            value = kind switch
            {
                MuXiangType.金币 => Rng.Rules.Range(120, 240),
                MuXiangType.重选选项 or MuXiangType.生命 => 1,
                MuXiangType.减伤 or MuXiangType.攻速 or MuXiangType.闪避 => 0.01f,
                MuXiangType.反伤 => 0.1f,
                MuXiangType.法力 => 20,
                _ => 0.2f,
            },
        };
}
