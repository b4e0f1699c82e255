/*
 * Keeps a table's rows twice over: the shipped rows, each paired with a copy of its starting
 * values, and the live list of rows that exist now. Ship adds a row to both, its cells are then
 * filled through the columns, and KeepAsShipped copies them into the originals. Reset copies them
 * back, so it must come after KeepAsShipped or the cells turn blank. A row's Index is its place in
 * Live, or -1 when it isn't there, and every change to Live has to keep that true.
 */
namespace Shiji.Platform;

/// <summary>A table's schema and rows, as the database sees them.</summary>
public abstract class Table
{
    public const string KeyColumn = "name";

    private protected Table(string name, bool madeInPlay, TableColumn[] columns)
    {
        Name = name;
        MadeInPlay = madeInPlay;
        Id = StableHash.Of(name);
        Columns = columns;
        // The key column counts as saved only in a table made in play; a shipped row gets its name
        // from Ship.
        SavedColumns = Array.FindAll(columns, column => column.IsSaved);
    }

    public string Name { get; }
    public bool MadeInPlay { get; }
    public string File => $"tables/{Name}.csv";
    public IReadOnlyList<TableColumn> Columns { get; }
    public abstract IReadOnlyList<TableRow> Rows { get; }

    internal ulong Id { get; }
    internal TableColumn[] SavedColumns { get; }

    /// <summary>Finds a column by its name, with or without the <c>f_</c> of its property.</summary>
    public TableColumn? FindColumn(string name) =>
        Columns.FirstOrDefault(column => column.Name == name || "f_" + column.Name == name);

    public TableColumn ColumnNamed(string name) =>
        FindColumn(name) ?? throw new KeyNotFoundException($"{Name} has no column \"{name}\".");

    internal abstract TableRow CreateRow();

    internal abstract void Append(TableRow row);

    internal abstract TableRow? FindShipped(ulong id);

    internal abstract void ForgetShipped();

    /// <summary>Adds a row of the table's file; none if the name is taken.</summary>
    internal abstract TableRow? Ship(string name, int line);

    /// <summary>Takes the shipped rows' present values as those that <see cref="Reset"/> goes back to.</summary>
    internal abstract void KeepAsShipped();

    internal abstract void Reset();

    internal abstract void WriteIds(ByteWriter writer);
}

public sealed class Table<T>(string name, bool madeInPlay, TableColumn[] columns)
    : Table(
        name,
        madeInPlay,
        [
            new TableColumn<T, string>(
                KeyColumn,
                madeInPlay,
                Codecs.String,
                row => row.f_name,
                (row, key) => row.f_name = key
            ),
            .. columns,
        ]
    )
    where T : Row<T>, new()
{
    // A shipped row keeps its object through resets and loads, so a reference to one never goes stale.
    private readonly List<(T Row, T Original)> shipped = [];
    /// <summary>
    /// Keyed by the hash of the name given to Ship. Remove leaves the entry in place, so
    /// FindShipped can return a deleted row.
    /// </summary>
    private readonly Dictionary<ulong, T> shippedById = [];

    public override IReadOnlyList<TableRow> Rows => Live;

    internal List<T> Live { get; } = [];

    internal T? Find(string key)
    {
        // The hash settles shipped rows that are still live. Rows made in play aren't in this
        // dictionary and are found by the scan below, first match first.
        if (shippedById.TryGetValue(StableHash.Of(key), out var known) && !known.IsDeleted)
            return known;
        foreach (var row in Live)
            if (row.f_name == key)
                return row;
        return null;
    }

    internal void Remove(T row)
    {
        if (row.IsDeleted)
            return;
        Live.RemoveAt(row.Index);
        // Rows behind the gap move down a place: removing index 2 of 5 renumbers the old 3 and 4
        // as 2 and 3.
        for (var i = row.Index; i < Live.Count; i++)
            Live[i].Index = i;
        row.Index = -1;
    }

    internal override TableRow CreateRow() => new T();

    internal override void Append(TableRow row)
    {
        row.Index = Live.Count;
        Live.Add((T)row);
    }

    internal override TableRow? FindShipped(ulong id) => shippedById.GetValueOrDefault(id);

    internal override void ForgetShipped()
    {
        shipped.Clear();
        shippedById.Clear();
        Reset();
    }

    internal override TableRow? Ship(string key, int line)
    {
        var row = new T
        {
            f_name = key,
            Id = StableHash.Of(key),
            SourceLine = line,
        };
        // Tested before the row reaches either list, so a refused row leaves no trace. Two
        // different names with equal hashes would also be refused.
        if (!shippedById.TryAdd(row.Id, row))
            return null;
        shipped.Add((row, new T()));
        Append(row);
        return row;
    }

    internal override void KeepAsShipped()
    {
        foreach (var column in Columns)
        foreach (var (row, original) in shipped)
            column.Copy(row, original);
    }

    internal override void Reset()
    {
        // Rows made in play keep this -1 and drop out, while Append renumbers the shipped ones in
        // shipping order, removed ones included.
        foreach (var row in Live)
            row.Index = -1;
        Live.Clear();
        foreach (var (row, _) in shipped)
            Append(row);
        foreach (var column in Columns)
        foreach (var (row, original) in shipped)
            column.Copy(original, row);
    }

    internal override void WriteIds(ByteWriter writer)
    {
        // Goes in the order of Live, as TableColumn.WriteCells does, so the nth id belongs to the
        // nth cell of a column.
        foreach (var row in Live)
            writer.UInt64(row.Id);
    }
}
