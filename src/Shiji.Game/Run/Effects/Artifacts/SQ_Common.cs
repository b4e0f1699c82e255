namespace Shiji.Game;

/// <summary>An artifact's effect. At an event that both answer, the souls have already acted.</summary>
public abstract partial class SQ_Common
{
    /// <summary>The slot row this object serves on the current floor.</summary>
    public M_S_ShenQi shenQi = null!;
    public Player player = null!;

    protected M_G_ShenQi Kind => shenQi.f_shenqi!;

    /// <summary>Whether every soul the artifact needs is learned. Souls are never unlearned, so a yes is kept.</summary>
    public bool CanHunGet()
    {
        if (shenQi.f_canhun_get || Kind.f_qianzhi is not { Count: > 0 } needed)
            return true;
        return shenQi.f_canhun_get = needed.All(name => CanHunCommon.FindLevel(name) is { f_unlock: true });
    }

    /// <summary>The first floor of a run was built.</summary>
    public virtual void onNewGame() { }

    public virtual void onGetCanHun(M_S_CanHun canHun) { }

    /// <summary>A new floor was built. Not on a resume.</summary>
    public virtual void onEnterStage() { }

    /// <summary>One frame into any floor: new, resumed or the tutorial.</summary>
    public virtual void onEnterStageFinish() { }

    /// <summary>Last step at the portal, after the shield was cleared.</summary>
    public virtual void onExitStage() { }

    /// <summary>First step at the portal.</summary>
    public virtual void onExitStageBefore() { }

    public virtual void onFanShang(FanShangInfo info) { }

    public virtual void onUseSkill() { }

    public virtual void onUseMuXiang() { }

    public virtual void onUseDice(int qty) { }

    /// <summary>Before the monster's gold and experience are paid.</summary>
    public virtual void onKillMonster(Monster enemy) { }

    public virtual void onShanJi() { }

    public virtual void onShanBi(Monster enemy, long dmg) { }

    /// <summary>A life was lost or spared, or the hero was revived.</summary>
    public virtual void onUseHp() { }

    /// <summary>A level is handed to its choice window.</summary>
    public virtual void onLevelUp() { }

    public virtual void onAddMp() { }

    /// <summary>What to add to a wooden box's multiplier, which stands at <paramref name="precent"/>.</summary>
    public virtual float onGetMuXiang(float precent) => 0;
}
