// PENDING
namespace Shiji.Game;

public sealed class W_SelectCanHun : Window
{
    protected override Node Build() => new Element().Covering().Blocking();

    public void Init(Player player, Action action_afterxuanze) { }
}
