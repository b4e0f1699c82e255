// PENDING
namespace Shiji.Game;

public sealed class W_CloudSave : Window
{
    protected override Node Build() => new Element().Covering().Blocking();
}
