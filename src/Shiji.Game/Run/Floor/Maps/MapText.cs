namespace Shiji.Game;

/// <summary>A map file: "key: value" lines, an empty line, then a grid of characters centred on the origin.</summary>
public sealed class MapText
{
    /// <summary>World units to a character.</summary>
    public const float CellSize = 0.5f;

    private readonly Dictionary<string, string> header = [];
    private readonly string[] rows;
    private readonly int firstRowLine;

    public MapText(string path, string text)
    {
        Path = path;
        var lines = text.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        var gap = Array.IndexOf(lines, "");
        if (gap < 0)
            throw Fault(1, "an empty line between the header and the grid");
        for (var line = 0; line < gap; line++)
        {
            if (lines[line].Split(':', 2) is not [var key, var value] || !header.TryAdd(key.Trim(), value.Trim()))
                throw Fault(line + 1, "\"key: value\" with a key of its own");
        }
        (rows, firstRowLine) = (lines[(gap + 1)..], gap + 2);
        if (Array.FindIndex(rows, row => row.Length != Columns) is >= 0 and var ragged)
            throw Fault(firstRowLine + ragged, $"a row of {Columns} characters");
    }

    /// <summary>The file's path in the content folder.</summary>
    public string Path { get; }

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
    public int Columns => rows[0].Length;
    public int Rows => rows.Length;
    public Rect Area => new(Vector2.Zero, new Vector2(Columns, Rows) * CellSize);

    /// <summary>Every cell in reading order.</summary>
    public IEnumerable<Cell> Cells =>
        Enumerable.Range(0, Rows * Columns).Select(index => new Cell(index % Columns, Rows - 1 - index / Columns));

    /// <summary>Beyond the grid its border goes on for ever.</summary>
    public char this[Cell cell] => rows[Rows - 1 - Math.Clamp(cell.Y, 0, Rows - 1)][Math.Clamp(cell.X, 0, Columns - 1)];

    public static MapText Read(string path) => new(path, Content.ReadText(path));

    public Vector2 Centre(Cell cell) => Area.Min + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * CellSize;

    public Cell CellAt(Vector2 point)
    {
        var local = (point - Area.Min) / CellSize;
        return new Cell((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    public bool HasHeader(string key) => header.ContainsKey(key);

    public string[] Words(string key) =>
        header.GetValueOrDefault(key)?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        ?? throw Fault(1, $"a header line \"{key}: ...\"");

    public T Member<T>(string? word)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(word)
            ? Enum.Parse<T>(word!)
            : throw Fault(1, $"one of {string.Join(", ", Enum.GetNames<T>())}, not \"{word}\"");

    /// <summary>Says what was expected at a cell.</summary>
    public MapFault Fault(Cell cell, string expected) =>
        new(new DataProblem(Path, firstRowLine + Rows - 1 - cell.Y, $"{cell.X + 1}", expected));

    public MapFault Fault(int line, string expected) => new(new DataProblem(Path, line, "1", expected));

    /// <summary>A place in the grid, counted from its lower left corner.</summary>
    public readonly record struct Cell(int X, int Y)
    {
        public Cell[] Neighbours => [new(X - 1, Y), new(X + 1, Y), new(X, Y - 1), new(X, Y + 1)];
    }
}
