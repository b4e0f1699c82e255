// PENDING
namespace Shiji.Game;

public sealed class W_DengLuTapTap : Window
{
    protected override Node Build() => new Element().Covering().Blocking();

    public static void OpenBoard(string id, Component owner) { }
}
