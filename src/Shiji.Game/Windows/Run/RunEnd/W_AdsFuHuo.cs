// PENDING
namespace Shiji.Game;

public sealed class W_AdsFuHuo : Window
{
    /// <summary>
    /// An empty element that covers the window and blocks what lies beneath.
    /// </summary>
    protected override Node Build() => new Element().Covering().Blocking();

    public void Init(Player player) { }
}
