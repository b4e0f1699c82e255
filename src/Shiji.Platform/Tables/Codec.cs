namespace Shiji.Platform;

/// <summary>How values of one kind are written in a table's file and in a save.</summary>
public abstract class Codec<T>(string kind)
{
    internal string Kind => kind;

    /// <exception cref="FormatException">Its message says what was expected.</exception>
    internal abstract T Parse(string text);

    internal abstract void Write(ByteWriter writer, T value);

    /// <summary>False when the value refers to a row that no longer exists.</summary>
    internal abstract bool Read(ByteReader reader, Snapshot snapshot, out T value);

    internal virtual T Copy(T value) => value;
}
