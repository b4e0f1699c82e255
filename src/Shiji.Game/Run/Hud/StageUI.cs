// PENDING
namespace Shiji.Game;

public sealed class StageUI : View
{
    protected override Node Build() => Stack().Covering();

    public void Init(IStageUI stage, Player obj_player, long monster_zhanli, bool is_boss) { }

    public void UpdateAll(long monster_zhanli) { }

    public void UpdateZhanLi(long monster_zhanli) { }

    public void UpdateGold() { }

    public void UpdateDice() { }

    public void UpdateSkill() { }

    public void UpdateExp() { }

    public void UpdateHp() { }

    public void UpdateBoss() { }

    public void UpdateBuff() { }

    public void CheckTXUp() { }

    public void ShowVSFire() { }

    public void ShowLianZhan() { }

    public void UpdateLianZhan(float beilv, int qty, bool isMax) { }

    public void ShowBossArrow(Node boss) { }

    public void ShowPortalArrow(Node portal) { }
}
