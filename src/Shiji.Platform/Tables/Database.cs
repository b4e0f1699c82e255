namespace Shiji.Platform;

/// <summary>A set of tables: their shipped contents, and their saved state as bytes.</summary>
public sealed class Database(Table[] tables)
{
    private readonly Table[] savedTables = Array.FindAll(tables, table => table.SavedColumns.Length > 0);
    private readonly ByteWriter writer = new();
    private Func<string, string?>? source;

    public IReadOnlyList<Table> Tables => tables;

    /// <summary>What could not be parsed in the tables' files.</summary>
    public IReadOnlyList<DataProblem> Problems { get; private set; } = [];

    /// <summary>The text of a content file, or none if it is missing.</summary>
    public static string? ReadShipped(string file) => Content.Exists(file) ? Content.ReadText(file) : null;

    /// <summary>Puts every table back to its file's contents. The files are parsed again only when the source changes.</summary>
    /// <param name="readFile">Stands in for <see cref="ReadShipped"/>.</param>
    public void Reset(Func<string, string?>? readFile = null)
    {
        readFile ??= ReadShipped;
        if (readFile != source)
        {
            source = null;
            Problems = CsvLoader.Load(tables, readFile);
            source = readFile;
        }
        foreach (var table in tables)
            table.Reset();
    }

    /// <summary>The saved state. The bytes are good until the next call.</summary>
    public ReadOnlySpan<byte> Encode()
    {
        writer.Clear();
        Snapshot.Write(writer, savedTables);
        return writer.Written;
    }

    /// <summary>Reads a saved state without changing any table.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole saved state.</exception>
    public Snapshot Decode(byte[] bytes)
    {
        if (source == null)
            Reset();
        return new Snapshot(bytes, tables);
    }

    /// <summary>Goes back to the shipped contents and lays a saved state, or nothing, over them.</summary>
    public void Restore(Snapshot? snapshot)
    {
        Reset(source);
        snapshot?.Apply();
    }
}
