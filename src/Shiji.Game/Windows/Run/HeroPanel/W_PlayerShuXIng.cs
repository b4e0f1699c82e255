// PENDING
namespace Shiji.Game;

public sealed class W_PlayerShuXIng : Window
{
    public void Init(Player player) => Dismiss();

    protected override Node Build() => new Element();
}
