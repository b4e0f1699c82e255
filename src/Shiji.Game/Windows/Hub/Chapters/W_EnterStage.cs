// PENDING
namespace Shiji.Game;

public sealed class W_EnterStage : Window
{
    protected override Node Build() => new Element().Covering().Blocking();
}
