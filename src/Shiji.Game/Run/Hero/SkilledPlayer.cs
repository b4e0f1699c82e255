namespace Shiji.Game;

/// <summary>A hero with a class skill: what it costs, and how every cast begins and ends.</summary>
public abstract class SkilledPlayer(int cooldown) : Player
{
    public int skill_cost = 30;
    public int skill_cd = cooldown;

    /// <summary>Whether the soul that doubles both classes' skills is learned.</summary>
    public static bool IsSurging => CanHunCommon.GetSkillLv(CH_MoLi04.SkillName) >= 1;

    protected virtual int BaseCost => skill_cost;

    public override bool CanUseSkill() => attr.mp >= SkillCost() && zhujue.f_skill_cd == 0;

    public override int SkillMaxCD() => skill_cd;

    public override int SkillCost()
    {
        var cost = BaseCost * (Limit.Is(Limit._魔力翻倍) ? 2 : 1);
        return Num.RoundToInt((1 - attr.jinengjianhao) * cost * (1 + attr.jinengxiaohaopeilv));
    }

    public sealed override void UseSkill(bool use_mp)
    {
        if (canMove)
            Cast(use_mp);
        else
            Refuse("其他怪物正在行动，请稍候...");
    }

    protected abstract void Cast(bool useMp);

    protected static void Refuse(string reason) => GameResult.Show(reason, ResultType.NORMAL);

    protected void BeginCast(bool useMp)
    {
        // A walk that went on through the cast could start an attack in the middle of it.
        Stop();
        ChengJiu.UseSkill(this);
        animator.SetTrigger("Cast");
        canMove = false;
        if (useMp)
        {
            attr.core.mp -= SkillCost();
            ChengJiu.UseMP(this, skill_cost);
        }
        zhujue.f_skill_cd = SkillMaxCD();
        OnUseSkill();
    }

    protected void EndCast()
    {
        canMove = true;
        animator.SetTrigger("Idle");
        stage.UseSkillFinish();
    }
}
