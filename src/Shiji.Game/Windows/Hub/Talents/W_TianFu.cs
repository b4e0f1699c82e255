// PENDING
namespace Shiji.Game;

public sealed class W_TianFu : Window
{
    protected override Node Build() => Page();
}
