// PENDING
namespace Shiji.Game;

/// <summary>
/// pos_key starts as the constructor's key and can be reassigned later.
/// </summary>
public sealed class Tutor_Pos(string key) : Component
{
    public string pos_key = key;
}
