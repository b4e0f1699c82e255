// PENDING
namespace Shiji.Game;

/// <summary>
/// Calling init leaves the node and its other components as they were.
/// </summary>
public sealed class Tutor_Enemy : Component
{
    public void init() { }
}
