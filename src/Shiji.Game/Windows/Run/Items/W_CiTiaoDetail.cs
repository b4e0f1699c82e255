// PENDING
namespace Shiji.Game;

public sealed class W_CiTiaoDetail : Window
{
    public void Init() => Dismiss();

    protected override Node Build() => new Element();
}
