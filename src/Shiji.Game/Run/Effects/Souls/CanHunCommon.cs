namespace Shiji.Game;

/// <summary>A remnant soul's effect. Every soul has an object on every floor; an unlearned one does nothing.</summary>
public abstract partial class CanHunCommon(string skillName)
{
    public readonly string _SkillName = skillName;
    public Player _Player = null!;

    /// <summary>The run's rows for this soul's levels, learned or not.</summary>
    public List<M_S_CanHun> _CanHuns = [];

    public virtual void init(Player player)
    {
        _Player = player;
        _CanHuns = M_S_CanHun.FindEntities(IsMine);
    }

    /// <summary>The learned levels, highest first.</summary>
    public List<M_S_CanHun> UnLocks() =>
        [.. _CanHuns.Where(level => level.f_unlock).OrderByDescending(level => level.f_canhun.f_lv)];

    public int CurrentLv() => UnLocks() is [var highest, ..] ? highest.f_canhun.f_lv : 0;

    /// <summary>The hero's combined attributes, for reading.</summary>
    protected PlayerAttr Stats => _Player.attr;

    /// <summary>Where lasting bonuses go.</summary>
    protected Attr Core => _Player.attr.core;

    protected bool IsLearned => _CanHuns.Exists(level => level.f_unlock);

    private bool IsMine(M_S_CanHun canhun) => canhun.f_canhun.f_skill == _SkillName;

    protected T ByLevel<T>(T first, T second, T third) =>
        CurrentLv() switch
        {
            <= 1 => first,
            2 => second,
            _ => third,
        };

    /// <summary>Tells the achievements that the effect fired.</summary>
    protected void ReportUse() => ChengJiu.UseCanHun(_SkillName, _Player);

    protected void ReportUse(int amount)
    {
        ReportUse();
        ChengJiu.UseCanHun(_SkillName, _Player, amount);
    }

    protected void GainPower(float share, long of)
    {
        var before = Stats.zhanli;
        _Player.AddTempZhanLi(Num.Round(share * of));
        _Player.UpdateZhanLi(before, 0.5f);
    }

    /// <summary>A shield worth a share of the hero's power.</summary>
    protected void GainShield(float share) => _Player.AddHuDun(Num.Round(share * Stats.zhanli), skip_canhun: false);

    protected void GainMaxMana(int amount)
    {
        Core.max_mp += amount;
        _Player.AddMp(amount);
    }

    /// <summary>Not a heal: nothing that answers heals fires.</summary>
    protected void GainMaxLife()
    {
        Core.max_hp++;
        Core.hp++;
    }

    /// <summary>A level of any soul was learned.</summary>
    public virtual void onGetCanHun(M_S_CanHun canhun)
    {
        if (IsMine(canhun))
            onLearnLevel();
    }

    /// <summary>A level of this soul was learned. What it adds to <see cref="Core"/> lasts for the run.</summary>
    protected virtual void onLearnLevel() { }

    /// <summary>Before the monster's gold and experience are paid.</summary>
    public virtual void onKillMonster(Monster enemy) { }

    public virtual void onUseHp() { }

    /// <summary>A life was lost or spared, or the hero was revived; his power is back at its peak.</summary>
    public virtual void onUseHpRecover() { }

    public virtual void onRecover() { }

    public virtual void onFanShang(FanShangInfo info) { }

    public virtual void onRoundFinish() { }

    /// <summary>Dice were spent.</summary>
    public virtual void onShuaXin() { }

    public virtual void onUseMp() { }

    public virtual void onUseSkill() { }

    /// <summary>A level is handed to its choice window.</summary>
    public virtual void onLevelUp() { }

    public virtual void onGetGold(int value) { }

    /// <summary>A new floor was built. Not on a resume.</summary>
    public virtual void onEnterStage() { }

    public virtual void onExitStage() { }

    public virtual void onShanBi(long dmg) { }

    public virtual void onBeginHit(Monster enemy) { }

    public virtual void onShanJi() { }

    /// <summary>What to add to a shield that is being granted.</summary>
    public virtual long onGetHuDun() => 0;

    /// <summary>What to add to a wooden box's multiplier.</summary>
    public virtual float onGetMuXiang() => 0;

    /// <summary>How many more offers a choice window draws.</summary>
    public virtual int onShowReward() => 0;

    /// <summary>False skips the archer or mage that is about to act.</summary>
    public virtual bool canSheFaAttack() => true;
}
