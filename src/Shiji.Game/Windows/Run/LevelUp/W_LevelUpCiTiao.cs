// PENDING
namespace Shiji.Game;

public sealed class W_LevelUpCiTiao : Window
{
    protected override Node Build() => new Element().Covering().Blocking();

    public void Init(M_G_ZhuJueLv lv, Player player, Action action_afterxuanze) { }
}
