using System.Collections.Concurrent;

namespace Shiji.Game;

/// <summary>What stands where in one room, around the slot's centre. Read from maps/rooms.</summary>
public sealed class RoomLayout
{
    public const string Folder = "maps/rooms";

    /// <summary>How far the hero keeps from a solid prop.</summary>
    public const float PropRadius = 0.3f;

    private static readonly ConcurrentDictionary<string, RoomLayout> loaded = [];

    private readonly List<(MarkType, Vector2)> markers = [];
    private readonly List<Vector2> props = [];
    private readonly List<Vector2> accents = [];

    public RoomLayout(MapText text)
    {
        Text = text;
        Land = text.Member<DiTuType>(text.Words("land").FirstOrDefault());
        foreach (var cell in text.Cells.Where(cell => text[cell] != '.'))
        {
            if (text[cell] is 'o' or ',')
                (text[cell] == 'o' ? props : accents).Add(text.Centre(cell));
            else
                markers.Add((MarkAt(cell), text.Centre(cell)));
        }
    }

    public MapText Text { get; }
    public DiTuType Land { get; }
    public IReadOnlyList<(MarkType Type, Vector2 Position)> Markers => markers;

    /// <summary>Solid scenery, which the hero walks around.</summary>
    public IReadOnlyList<Vector2> Props => props;

    /// <summary>Flat scenery, which he walks over.</summary>
    public IReadOnlyList<Vector2> Accents => accents;

    public static RoomLayout Load(string name) =>
        loaded.GetOrAdd(name, static name => new RoomLayout(MapText.Read($"{Folder}/{name}.txt")));

    /// <summary>The size of the layouts that a slot of this kind takes.</summary>
    public static Vector2 SizeOf(RoomType type) => new Vector2(9, type == RoomType.Boss ? 11 : 9) * MapText.CellSize;

    private MarkType MarkAt(MapText.Cell cell) =>
        Text[cell] switch
        {
            'm' => MarkType.Monster,
            'B' => MarkType.Boss,
            'C' => MarkType.BaoXiang,
            'W' => MarkType.MuXiang,
            _ => throw Text.Fault(cell, "one of . m B C W o ,"),
        };
}
