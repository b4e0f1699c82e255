// PENDING
namespace Shiji.Game;

public sealed class W_LevelUpZhuangBei : Window
{
    protected override Node Build() => new Element().Covering().Blocking();

    public void Init(M_G_ZhuJueLv lv, Player player, Action action_afterxuanze) { }

    public void InitTutor(M_G_ZhuJueLv lv, Player player, Action action_afterxuanze) { }
}
