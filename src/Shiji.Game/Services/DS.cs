// PENDING
namespace Shiji.Game;

public sealed class DS
{
    public static void SendEvent(string name) { }

    public static void ShowTapTap() { }
}
