namespace Shiji.Platform;

/// <summary>Something that can be destroyed while others still hold it.</summary>
public interface IAlive
{
    bool IsAlive { get; }
}
