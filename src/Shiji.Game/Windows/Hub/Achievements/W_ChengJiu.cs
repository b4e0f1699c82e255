// PENDING
namespace Shiji.Game;

public sealed class W_ChengJiu : Window
{
    protected override Node Build() => Page();
}
