namespace Shiji.Game;

/// <summary>How one of the four lands looks. Its pictures lie in a folder of Texture/Land.</summary>
public sealed partial class Land
{
    public required string Folder { get; init; }
    public required Tones Ground { get; init; }
    public required Tones Trail { get; init; }

    /// <summary>The band along the ground's edge.</summary>
    public required Color Rim { get; init; }

    /// <summary>The cliff or wall between the ground and the wild around it.</summary>
    public required Tones Face { get; init; }

    public required Tones Wild { get; init; }

    /// <summary>What the wild fades into, away from the ground.</summary>
    public required Color Gloom { get; init; }

    public Tones Water { get; init; }

    /// <summary>The ground lies below walls, whose faces show to its north. Otherwise it stands on cliffs.</summary>
    public bool IsSunken { get; init; }

    /// <summary>Flagstones and brick, with straight edges.</summary>
    public bool IsBuilt { get; init; }

    /// <summary>A name that is listed twice is drawn twice as often.</summary>
    public required string[] LargeProps { get; init; }

    /// <summary>The least distance between two large props.</summary>
    public required float LargeSpacing { get; init; }

    public required string[] SmallProps { get; init; }

    /// <summary>The props that may stand on the ground.</summary>
    public required string[] RoomProps { get; init; }

    public required string[] GroundDecals { get; init; }
    public string[] WildDecals { get; init; } = [];
    public string[] WallProps { get; init; } = [];

    /// <summary>Light that falls on the rooms from above.</summary>
    public string[] Daylight { get; init; } = [];

    /// <summary>Light that the water gives.</summary>
    public string? WaterGlow { get; init; }

    /// <summary>What comes and goes on the water.</summary>
    public string Glint { get; init; } = "glint";

    public Dictionary<string, Lamp> Lamps { get; init; } = [];
    public required Drift[] Drifts { get; init; }

    public static Land Of(DiTuType type) =>
        type switch
        {
            DiTuType.树林 => Forest,
            DiTuType.沙漠 => Desert,
            DiTuType.地牢 => Dungeon,
            _ => Waste,
        };

    /// <summary>The land's own picture of that name, or else the one that all lands share.</summary>
    public Sprite? Sprite(string name) =>
        Sprites.Exists($"Texture/Land/{Folder}/{name}")
            ? Sprites.Load($"Texture/Land/{Folder}/{name}")
            : Sprites.Load($"Texture/Land/{name}");

    public readonly record struct Tones(Color Dark, Color Base, Color Light)
    {
        public Tones(string dark, string middle, string light)
            : this(Color.Hex(dark), Color.Hex(middle), Color.Hex(light)) { }
    }

    /// <summary>The light of a prop, at an offset from its foot.</summary>
    public sealed record Lamp(string Glow, Vector2 Offset, float Flame = 0);

    /// <summary>Something small that blows about in the air.</summary>
    /// <param name="Share">How thick the air is with it, from 0 to 1.</param>
    /// <param name="Spin">Radians a second.</param>
    public sealed record Drift(string Sprite, Vector2 Velocity, float Sway, float Share, float Spin = 0);
}
