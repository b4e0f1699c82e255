/*
 * Wraps a storage so that file traffic can be intercepted: the inner storage is private to this
 * class, so an override reaches it through the base method.
 */
namespace Shiji.Playtest;

/// <summary>Passes every call on to another storage. A subclass watches or spoils some of them.</summary>
public abstract class ForwardingStorage(IStorage inner) : IStorage
{
    public string PathOf(string name) => inner.PathOf(name);

    public bool Exists(string name) => inner.Exists(name);

    public long Length(string name) => inner.Length(name);

    public IReadOnlyList<string> List(string folder) => inner.List(folder);

    /// <summary>
    /// Virtual from here down; the four queries above cannot be overridden and keep reporting the
    /// inner storage's state.
    /// </summary>
    public virtual byte[] Read(string name) => inner.Read(name);

    public virtual void Write(string name, ReadOnlySpan<byte> bytes) => inner.Write(name, bytes);

    public virtual void Append(string name, ReadOnlySpan<byte> bytes) => inner.Append(name, bytes);

    public virtual void Move(string from, string to, string? backup = null) => inner.Move(from, to, backup);

    public virtual void Delete(string name) => inner.Delete(name);
}
