// PENDING
namespace Shiji.Game;

/// <summary>
/// The key starts as an empty string, so it is not null before assignment.
/// </summary>
public sealed class Tutor_Target : Component
{
    public string key = "";
}
