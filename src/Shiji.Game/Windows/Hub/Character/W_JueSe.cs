// PENDING
namespace Shiji.Game;

public sealed class W_JueSe : Window
{
    protected override Node Build() => Page();
}
