// PENDING
namespace Shiji.Game;

public sealed class W_StageLost : Window
{
    protected override Node Build() => new Element().Covering().Blocking();

    public void Init(M_S_ZhuJue zhujue) { }
}
