namespace Shiji.Platform;

/// <summary>
/// A saved state, read and checked in full before any of it touches the tables.
/// <code>
/// file   = magic, table count, table..., CRC-32C of all before
/// table  = id, made in play?, row count, row id... (shipped tables only), column count, column...
/// column = id, length, one cell a row
/// </code>
/// Ids are hashes of names, so tables, columns and rows may come, go and change places between builds.
/// </summary>
public sealed class Snapshot
{
    private const uint Magic = 0x31444A53; // "SJD1"

    private readonly Dictionary<Table, TableRow?[]> rows = [];
    private readonly List<(TableRow Row, Action<TableRow> Store)> cells = [];
    private readonly HashSet<Table> orphaned = [];

    /// <exception cref="InvalidDataException">The bytes are not a whole saved state.</exception>
    internal Snapshot(byte[] bytes, IReadOnlyList<Table> tables)
    {
        var reader = Unseal(bytes);
        var columns = new List<(Table Table, TableColumn Column, ByteReader Cells)>();
        for (var left = reader.Count(); left > 0; left--)
            ReadTable(reader, tables, columns);
        reader.ExpectEnd();

        // Cells come last, when every row that a relation may point to is known.
        foreach (var (table, column, block) in columns)
        {
            foreach (var row in rows[table])
            {
                var store = column.ReadCell(block, this);
                if (store == null)
                    orphaned.Add(table);
                else if (row != null)
                    cells.Add((row, store));
            }
            block.ExpectEnd();
        }
    }

    /// <summary>Tables with a saved reference to a shipped row that is gone. Such a cell keeps its starting value.</summary>
    public IReadOnlySet<Table> Orphaned => orphaned;

    internal static void Write(ByteWriter writer, Table[] tables)
    {
        writer.UInt32(Magic);
        writer.Whole(tables.Length);
        foreach (var table in tables)
        {
            writer.UInt64(table.Id);
            writer.Whole(table.MadeInPlay ? 1 : 0);
            writer.Whole(table.Rows.Count);
            if (!table.MadeInPlay)
                table.WriteIds(writer);
            writer.Whole(table.SavedColumns.Length);
            foreach (var column in table.SavedColumns)
            {
                writer.UInt64(column.Id);
                var start = writer.BeginBlock();
                column.WriteCells(writer);
                writer.EndBlock(start);
            }
        }
        writer.UInt32(StableHash.Checksum(writer.Written));
    }

    internal TableRow? Resolve(Table table, ulong reference)
    {
        if (!table.MadeInPlay)
            return table.FindShipped(reference);
        return rows.TryGetValue(table, out var made) && reference <= (ulong)made.Length
            ? made[reference - 1]
            : throw new InvalidDataException($"A reference points outside {table.Name}.");
    }

    /// <summary>Stores the state in freshly reset tables. Cannot fail.</summary>
    internal void Apply()
    {
        foreach (var (table, made) in rows.Where(entry => entry.Key.MadeInPlay))
        foreach (var row in made)
            table.Append(row!);
        foreach (var (row, store) in cells)
            store(row);
    }

    private static ByteReader Unseal(byte[] bytes)
    {
        var body = bytes.AsMemory(0, Math.Max(0, bytes.Length - sizeof(uint)));
        if (new ByteReader(bytes.AsMemory(body.Length)).UInt32() != StableHash.Checksum(body.Span))
            throw new InvalidDataException("The checksum does not match.");
        var reader = new ByteReader(body);
        return reader.UInt32() == Magic ? reader : throw new InvalidDataException("The format is unknown.");
    }

    private void ReadTable(
        ByteReader reader,
        IReadOnlyList<Table> tables,
        List<(Table, TableColumn, ByteReader)> columns
    )
    {
        var id = reader.UInt64();
        var made = reader.Whole() != 0;
        var table = tables.FirstOrDefault(known => known.Id == id && known.MadeInPlay == made);
        var count = reader.Count();
        var rowIds = new ulong[made ? 0 : count];
        for (var i = 0; i < rowIds.Length; i++)
            rowIds[i] = reader.UInt64();
        if (table != null)
        {
            if (rows.ContainsKey(table))
                throw new InvalidDataException($"{table.Name} is there twice.");
            rows[table] = made
                ? [.. Enumerable.Range(0, count).Select(_ => table.CreateRow())]
                : Array.ConvertAll(rowIds, table.FindShipped);
        }

        for (var left = reader.Count(); left > 0; left--)
        {
            var columnId = reader.UInt64();
            var block = reader.Block();
            if (table?.SavedColumns.FirstOrDefault(known => known.Id == columnId) is { } column)
                columns.Add((table, column, block));
        }
    }
}
