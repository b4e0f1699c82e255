// PENDING
namespace Shiji.Game;

public sealed class W_WuJinMoShi : Window
{
    protected override Node Build() => new Element().Covering().Blocking();

    public Action<bool>? action;

    public void Init(bool is_zhen) { }
}
