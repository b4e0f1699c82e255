namespace Shiji.Platform;

/// <summary>One row of a table. There is one object a row, so rows compare by identity.</summary>
public abstract class TableRow
{
    /// <summary>The row's key. A save knows a shipped row by it.</summary>
    public string f_name { get; set; } = "";

    /// <summary>The position in the table; -1 once deleted.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>The line of the table's file that holds the row; 0 for a row made in play.</summary>
    public int SourceLine { get; internal set; }

    public bool IsDeleted => Index < 0;

    public abstract Table Owner { get; }

    internal ulong Id { get; set; }

    /// <summary>Removes the row from its table. Deleting it again does nothing.</summary>
    public abstract void Delete();

    /// <summary>Sets any column from its text as in the table's file, until the next reset. For fixtures and tools.</summary>
    public void Override(string column, string text) => Owner.ColumnNamed(column).Parse(this, text);

    public override string ToString() => $"{Owner.Name} {f_name}";
}

/// <summary>The lookups every row class offers. They scan the table in its order.</summary>
public abstract class Row<T> : TableRow
    where T : Row<T>, new()
{
    public static Table<T> MetaDefault { get; } = new T().Describe();

    /// <summary>The live rows. Use <see cref="FindEntities"/> to add or delete rows while going through them.</summary>
    public static IReadOnlyList<T> All => MetaDefault.Live;

    public static int CountEntities => MetaDefault.Live.Count;

    /// <summary>The row of a single-row table.</summary>
    public static T Only => GetEntity(0);

    public sealed override Table Owner => MetaDefault;

    public static T GetEntity(int index) => MetaDefault.Live[index];

    public static T? FindEntity(Predicate<T>? accepts) =>
        accepts == null ? MetaDefault.Live.FirstOrDefault() : MetaDefault.Live.Find(accepts);

    /// <summary>A new list, which the caller owns.</summary>
    public static List<T> FindEntities(Predicate<T>? accepts = null) =>
        accepts == null ? [.. MetaDefault.Live] : MetaDefault.Live.FindAll(accepts);

    /// <summary>The first accepted row, where the data promises one.</summary>
    public static T Require(Predicate<T> accepts) =>
        FindEntity(accepts) ?? throw new KeyNotFoundException($"{MetaDefault.Name} lacks a row that the game needs.");

    public static T? FindNamed(string? name) => name == null ? null : MetaDefault.Find(name);

    /// <summary>The row of that name, where the data promises one.</summary>
    public static T Named(string name) =>
        FindNamed(name) ?? throw new KeyNotFoundException($"{MetaDefault.Name} has no row \"{name}\".");

    public static int Count(Predicate<T> accepts)
    {
        var count = 0;
        foreach (var row in MetaDefault.Live)
            if (accepts(row))
                count++;
        return count;
    }

    /// <summary>Appends a row with every column unset.</summary>
    public static T NewEntity()
    {
        var row = new T();
        MetaDefault.Append(row);
        return row;
    }

    public sealed override void Delete() => MetaDefault.Remove((T)this);

    protected abstract Table<T> Describe();
}
