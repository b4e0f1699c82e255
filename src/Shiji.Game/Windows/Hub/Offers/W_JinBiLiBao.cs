// PENDING
namespace Shiji.Game;

public sealed class W_JinBiLiBao : Window
{
    protected override Node Build() => new Element().Covering().Blocking();
}
