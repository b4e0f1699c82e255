// PENDING
namespace Shiji.Game;

public sealed class W_TestCloudSave : Window
{
    protected override Node Build() => new Element().Covering().Blocking();
}
