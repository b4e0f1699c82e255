// PENDING
namespace Shiji.Game;

public sealed class W_StagePlayer : Window
{
    public void Init(Player player, Action? action_close) => Dismiss();

    protected override Node Build() => new Element();
}
