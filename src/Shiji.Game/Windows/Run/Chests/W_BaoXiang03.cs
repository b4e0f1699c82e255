// PENDING
namespace Shiji.Game;

/// <summary>
/// Puts up a single empty element, covering and blocking, as its whole content.
/// </summary>
public sealed class W_BaoXiang03 : Window, IChestWindow
{
    public Action? action { get; set; }

    protected override Node Build() => new Element().Covering().Blocking();

    public void Init(BaoXiang baoXiang, Player player) { }
}
