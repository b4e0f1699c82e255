using System.Collections.Concurrent;
using Cell = Shiji.Game.MapText.Cell;

namespace Shiji.Game;

/// <summary>The shape of a floor: clearings joined by passages. Read from maps/floors, and never changed.</summary>
public sealed class FloorMap
{
    public const string Folder = "maps/floors";

    private const string Symbols = "#~.:PX123456789";
    private const string NoLayout = "Fixed";

    private static readonly ConcurrentDictionary<string, FloorMap> loaded = [];

    private readonly Dictionary<Cell, Clearing> clearingOf = [];
    private readonly Dictionary<Clearing, (Doorway, Clearing)[]> waysOut;

    public FloorMap(MapText text)
    {
        Text = text;
        Land = text.Member<DiTuType>(text.Words("land").FirstOrDefault());
        CheckCells();
        (Start, Exit) = (Only('P'), Only('X'));
        Clearings = [.. Patches(cell => IsGround(cell) && text[cell] != ':').Select(ReadClearing)];
        Rooms = [.. text.Words("rooms").Select((_, index) => ClearingAt(Only((char)('1' + index)))!)];
        Passages = [.. Patches(cell => text[cell] == ':').Select(ReadPassage)];
        waysOut = Clearings.ToDictionary(clearing => clearing, ReadWaysOut);
        Extras =
        [
            .. text.Cells.Where(cell => char.IsAsciiLetterLower(text[cell])).OrderBy(c => text[c]).Select(ReadExtra),
        ];
        Nav = new NavGrid(text.Area.Min, MapText.CellSize / 2, text.Columns * 2, text.Rows * 2, IsClearOfEdges);
    }

    public MapText Text { get; }
    public string Name => Text.Name;
    public DiTuType Land { get; }
    public bool IsBoss => Rooms.Any(room => room.Type == RoomType.Boss);
    public Vector2 Start { get; }
    public Vector2 Exit { get; }
    public IReadOnlyList<Clearing> Clearings { get; }

    /// <summary>The numbered clearings, in order.</summary>
    public IReadOnlyList<Clearing> Rooms { get; }

    public IReadOnlyList<Passage> Passages { get; }

    /// <summary>What the map places by hand, in the order of the letters.</summary>
    public IReadOnlyList<MapExtra> Extras { get; }

    public NavGrid Nav { get; }

    public static FloorMap Load(string name) =>
        loaded.GetOrAdd(name, static name => new FloorMap(MapText.Read($"{Folder}/{name}.txt")));

    public bool IsGround(Cell cell) => Text[cell] is not ('#' or '~');

    public Clearing? ClearingAt(Vector2 point) => clearingOf.GetValueOrDefault(Text.CellAt(point));

    /// <summary>A clearing's doorways, each with the clearing that it leads to.</summary>
    public IReadOnlyList<(Doorway Door, Clearing Beyond)> WaysOut(Clearing clearing) => waysOut[clearing];

    // A walking cell is a quarter of a character. It is open when the four characters around its corner are ground.
    private bool IsClearOfEdges(int column, int row)
    {
        var (left, right, low, high) = ((column - 1) / 2, (column + 1) / 2, (row - 1) / 2, (row + 1) / 2);
        return IsGround(new(left, low))
            && IsGround(new(right, low))
            && IsGround(new(left, high))
            && IsGround(new(right, high));
    }

    private void CheckCells()
    {
        foreach (var cell in Text.Cells)
        {
            var symbol = Text[cell];
            if (!Symbols.Contains(symbol) && !(char.IsAsciiLetterLower(symbol) && Text.HasHeader($"{symbol}")))
                throw Text.Fault(cell, $"one of {Symbols} or a small letter that the header explains");
            if (IsGround(cell) && (cell.X == 0 || cell.Y == 0 || cell.X == Text.Columns - 1 || cell.Y == Text.Rows - 1))
                throw Text.Fault(cell, "# or ~ on the border");
        }
    }

    private Vector2 Only(char symbol) =>
        Text.Cells.Where(cell => Text[cell] == symbol).ToList() is [var only]
            ? Text.Centre(only)
            : throw Text.Fault(1, $"exactly one {symbol} in the grid");

    /// <summary>The groups of touching cells that pass the test.</summary>
    private IEnumerable<List<Cell>> Patches(Func<Cell, bool> belongs)
    {
        var seen = new HashSet<Cell>();
        foreach (var first in Text.Cells.Where(belongs).Where(seen.Add))
        {
            List<Cell> patch = [first];
            for (var i = 0; i < patch.Count; i++)
                patch.AddRange(patch[i].Neighbours.Where(belongs).Where(seen.Add));
            yield return patch;
        }
    }

    private Clearing ReadClearing(List<Cell> cells)
    {
        var centres = cells.ConvertAll(Text.Centre);
        var bounds = Rect.Between(centres.Aggregate(Vector2.Min), centres.Aggregate(Vector2.Max))
            .Grown(MapText.CellSize / 2);
        var clearing = cells.FindAll(cell => char.IsAsciiDigit(Text[cell])) switch
        {
            [] => new Clearing(0, null, bounds, bounds),
            [var digit] => ReadRoom(digit, bounds),
            var digits => throw Text.Fault(digits[1], "a passage (:) between two rooms"),
        };
        cells.ForEach(cell => clearingOf[cell] = clearing);
        return clearing;
    }

    private Clearing ReadRoom(Cell digit, Rect bounds)
    {
        var number = Text[digit] - '0';
        var word = Text.Words("rooms").ElementAtOrDefault(number - 1);
        if (word == NoLayout)
            return new Clearing(number, null, bounds, bounds);
        var type = Text.Member<RoomType>(word);
        return new Clearing(number, type, bounds, new Rect(Text.Centre(digit), RoomLayout.SizeOf(type)));
    }

    private Passage ReadPassage(List<Cell> cells)
    {
        var doorways = cells
            .SelectMany(cell => cell.Neighbours.Where(clearingOf.ContainsKey).Select(next => (cell, next)))
            .GroupBy(pair => clearingOf[pair.next], pair => (Text.Centre(pair.cell) + Text.Centre(pair.next)) / 2)
            .Select(edge => new Doorway(edge.Key, edge.Aggregate(Vector2.Add) / edge.Count()))
            .ToList();
        return doorways is [var upper, var lower]
            ? new Passage(lower, upper)
            : throw Text.Fault(cells[0], "a passage to join exactly two clearings");
    }

    private (Doorway, Clearing)[] ReadWaysOut(Clearing clearing) =>
        [
            .. Passages.Where(way => way.From.Clearing == clearing).Select(way => (way.From, way.To.Clearing)),
            .. Passages.Where(way => way.To.Clearing == clearing).Select(way => (way.To, way.From.Clearing)),
        ];

    private MapExtra ReadExtra(Cell cell) =>
        Text.Words($"{Text[cell]}") is [var kind, .. var words]
            ? new MapExtra(kind, words, Text.Centre(cell), clearingOf[cell].Number)
            : throw Text.Fault(cell, "the header to say what this letter is");
}

/// <summary>A patch of open ground: a room or, with number 0, a place to arrive at or leave from.</summary>
/// <param name="Type">The kind of layout it takes, if any.</param>
/// <param name="Slot">The part of it in which things stand.</param>
public sealed record Clearing(int Number, RoomType? Type, Rect Bounds, Rect Slot);

/// <summary>Where a passage meets a clearing.</summary>
public sealed record Doorway(Clearing Clearing, Vector2 Position);

/// <summary>A way between two clearings, from the lower to the upper.</summary>
public sealed record Passage(Doorway From, Doorway To)
{
    public Vector2 Middle => (From.Position + To.Position) / 2;
    public Vector2 Direction => Vector2.Normalize(To.Position - From.Position);
}

/// <summary>Something placed by hand: a letter in the grid, which a header line such as "a: target 路口" explains.</summary>
public sealed record MapExtra(string Kind, IReadOnlyList<string> Words, Vector2 Position, int Room);
