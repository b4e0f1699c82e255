namespace Shiji.Platform;

public abstract class TableColumn(string name, bool saved, string kind)
{
    public string Name => name;
    public bool IsSaved => saved;

    /// <summary>Covers the kind too, so that a saved column whose type has since changed is skipped, not misread.</summary>
    internal ulong Id { get; } = StableHash.Of($"{name}:{kind}");

    /// <exception cref="FormatException">Its message says what was expected.</exception>
    internal abstract void Parse(TableRow row, string text);

    internal abstract void Copy(TableRow from, TableRow to);

    internal abstract void WriteCells(ByteWriter writer);

    /// <summary>Reads one cell and returns the step that would store it; none for a reference to a row that is gone.</summary>
    internal abstract Action<TableRow>? ReadCell(ByteReader reader, Snapshot snapshot);
}

public sealed class TableColumn<TRow, TValue>(
    string name,
    bool saved,
    Codec<TValue> codec,
    Func<TRow, TValue> get,
    Action<TRow, TValue> set
) : TableColumn(name, saved, codec.Kind)
    where TRow : Row<TRow>, new()
{
    internal override void Parse(TableRow row, string text) => set((TRow)row, codec.Parse(text));

    internal override void Copy(TableRow from, TableRow to) => set((TRow)to, codec.Copy(get((TRow)from)));

    internal override void WriteCells(ByteWriter writer)
    {
        foreach (var row in Row<TRow>.MetaDefault.Live)
            codec.Write(writer, get(row));
    }

    internal override Action<TableRow>? ReadCell(ByteReader reader, Snapshot snapshot) =>
        codec.Read(reader, snapshot, out var value) ? row => set((TRow)row, value) : null;
}
