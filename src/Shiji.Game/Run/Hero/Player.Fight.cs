/*
 * Runs the hero's side of a fight. StartAttack picks a possible guard and starts Hit, which plays
 * the blow, lets Resolve decide it, gives the room's archers and mages their turn and closes with
 * EndRound. Damage to the hero passes through Reduced and TakeDamage, then AnswerDamage, which may
 * reflect it. Kills share Fell, and Defeat adds the gain in power. The routine works on the enemy
 * field, which has to be set before it starts.
 */
namespace Shiji.Game;

public partial class Player
{
    /// <summary>The monsters are answering; the attack routine will end the round when they are done.</summary>
    private bool inMonsterTurn;

    private void StartAttack(Monster target)
    {
        FaceTo(target.Position.X > Position.X);
        Monster? guard = null;
        // The chance is the attack speed itself. When it succeeds no guard is looked for, so the
        // blow reaches the chosen target.
        if (Rng.Rules.Chance(attr.gongsu))
        {
            stage.ShowShanJi();
            CanHunCommon.OnShanJi();
            SQ_Common.OnShanJi();
            ChengJiu.ShanJi(this);
        }
        else
        {
            guard = stage.GetYanWuEnemy(target);
        }
        StartRoutine(Hit(guard));
        canMove = false;
        GameManager.instance.tutor.Next();
    }

    /// <summary>One round: the exchange with <see cref="enemy"/> or its guard, and the room's answer.</summary>
    public IEnumerator<Wait> Hit(Monster? dun)
    {
        if (dun != null)
        {
            // The guard replaces the target for the whole round, including which room answers.
            enemy = dun;
            yield return Stage.Pause(0.2f);
        }
        var target = enemy!;
        animator.SetTrigger("Attack");
        target.Attack();
        CanHunCommon.OnBeginHit(target);
        yield return Stage.Pause(0.5f);
        ShowBullet(target);
        yield return Stage.Pause(0.1f);
        ShowBlow(target);
        yield return Stage.Pause(0.6f);

        if (!Resolve(target))
        {
            // When LoseLives returns false the routine stops without EndRound, so canMove stays
            // false and no round is counted or saved. Otherwise the round ends at once, and a lost
            // exchange spares the hero the room's answer.
            if (!LoseLives())
                yield break;
            animator.SetTrigger("Idle");
            EndRound();
            yield break;
        }

        animator.SetTrigger("Idle");
        inMonsterTurn = true;
        yield return StartRoutine(stage.MonsterSheAttack(target.room));
        yield return StartRoutine(stage.MonsterFaAttack(target.room));
        inMonsterTurn = false;
        // The archers and mages may have killed the hero, and then the round must not hand control
        // back or save.
        if (!is_dead)
            EndRound();
    }

    /// <summary>Only shows who has the upper hand; <see cref="Resolve"/> decides.</summary>
    private void ShowBlow(Monster target)
    {
        if (attr.zhanli >= target.zhanli || (target.HasGuardShield && attr.zhanli >= target.nengli))
        {
            ShowHits(target);
            target.Flinch();
            return;
        }
        SE.guaiwushe.Play();
        stage.ShowPlayerHurts(target);
    }

    /// <summary>Decides the exchange. False when the hero lost it.</summary>
    private bool Resolve(Monster target)
    {
        // Power and shield are compared one after the other, not added. With power 50 and shield
        // 80, a monster of 70 falls and costs 70 shield. With shield 30 it survives, weakened by
        // 30, and the shield is gone, but the exchange still counts as held. With no shield it is
        // weakened by 50 and the hero loses.
        var (power, shield) = (attr.zhanli, attr.hudun);
        var held = true;
        if (target.HasGuardShield)
        {
            held = StrikeGuardShield(target);
        }
        else if (power >= target.zhanli)
        {
            Defeat(target);
        }
        else if (shield >= target.zhanli)
        {
            Defeat(target, shieldCost: target.zhanli);
        }
        else if (shield >= 1)
        {
            SetShield(0);
            target.Weaken(shield);
        }
        else
        {
            target.Weaken(power);
            return false;
        }
        stage.AttackFinish();
        return held;
    }

    /// <summary>
    /// The guard's ability is the strength of its shield. With 100 of it, a reduction of 0.2, power
    /// 70 and shield 30, the damage is 80 against a strength of 100: the shield takes 30, the
    /// temporary power 50, and the guard's ability is weakened by the full 100. At a damage of 100
    /// or more the hero loses and only wears the ability down by his strength.
    /// </summary>
    private bool StrikeGuardShield(Monster guard)
    {
        SE.guaiwudun.Play();
        var raw = guard.nengli;
        var damage = Reduced(raw);
        var (power, shield) = (attr.zhanli, attr.hudun);
        var strength = Num.Add(power, shield);
        if (damage >= strength)
        {
            guard.WeakenAbility(strength);
            return false;
        }
        TakeDamage(damage);
        CountDamage(power, shield, damage);
        guard.WeakenAbility(raw);
        stage.ShowPlayerHits("shield_break", "shield_break", guard);
        AnswerDamage(guard, damage, raw);
        return true;
    }

    /// <summary>An archer's shot. False when it was at least the hero's power, which ends the archers' turn.</summary>
    public bool Hurt(long dmg, Monster enemy)
    {
        var damage = Reduced(dmg);
        var (power, shield) = (attr.zhanli, attr.hudun);
        // Taken off in both cases, so a shot that costs lives also uses up the shield and lowers
        // the temporary power.
        TakeDamage(damage);
        if (damage < Num.Add(power, shield))
        {
            CountDamage(power, shield, damage);
            AnswerDamage(enemy, damage, dmg);
        }
        else
        {
            CountShield(shield);
            LoseLives();
        }
        // Compares with the power before the shot and leaves out the shield. With power 50 and
        // shield 30, a shot of 60 costs no life but still returns false.
        return damage < power;
    }

    /// <summary>
    /// At least 1 gets through, even at a full reduction.
    /// </summary>
    private long Reduced(long damage) => Math.Max(1, Num.Round((1 - attr.jianshang) * damage));

    /// <summary>The shield takes what it can and the temporary power the rest.</summary>
    private void TakeDamage(long damage)
    {
        var shield = attr.hudun;
        // Single precision can round a large shield up, past what there is of it.
        attr.core.hudun = Math.Max(0, shield - (long)MathF.Min(damage, shield));
        // Base power is untouched, so the temporary power can fall below zero: from 10, an
        // unshielded blow of 30 leaves -20.
        AddTempZhanLi(-(long)MathF.Max(0, damage - shield));
    }

    private void AnswerDamage(Monster enemy, long damage, long raw)
    {
        FanShang(enemy, damage, raw);
        if (Limit.Is(Limit._吸血))
            stage.BossUp(0.02f);
    }

    /// <summary>Thorns: reflects a share of the damage onto the monster that dealt it.</summary>
    public void FanShang(Monster enemy, long dmg, long orgin_dmg)
    {
        var info = new FanShangInfo
        {
            enemy = enemy,
            orgin_dmg = orgin_dmg,
            dmg = dmg,
            fanshang = attr.fanshang,
        };
        CanHunCommon.OnFanShang(info);
        SQ_Common.OnFanShang(info);
        // Read only after the hooks, which may have changed the share or the extra. A share of 0.3
        // on 100 damage with 5 extra reflects 35.
        var reflected = Num.Add(info.extra, Num.Round(info.fanshang * info.dmg));
        if (reflected <= 0)
            return;
        stage.ShowFanShang(enemy, reflected);
        if (reflected < enemy.zhanli)
        {
            enemy.Weaken(reflected);
            return;
        }
        // Reflecting at least the monster's power kills it as a blow would, so the hero takes its
        // power too.
        Defeat(enemy);
        ChengJiu.FanShangKill(this);
    }

    /// <summary>Kills a monster and takes its power and its rewards.</summary>
    private void Defeat(Monster target, long shieldCost = 0)
    {
        // Runs first, so the kill hooks have acted before the shield and power are read. The gain
        // is read from target.zhanli after Die, which therefore must leave that value standing.
        Fell(target);
        if (shieldCost > 0)
            SetShield(attr.hudun - shieldCost);
        // The roll is made only under this restriction, and failing it withholds just the power:
        // the kill below is still paid.
        if (!(Limit.Is(Limit._无法获得战力) && Rng.Rules.Percent(20)))
        {
            animator.SetTrigger("PowerUp");
            var before = attr.zhanli;
            AddTempZhanLi(target.zhanli);
            UpdateZhanLi(before, CountSeconds);
            PunchPowerLabel();
        }
        stage.KillMonster(target);
    }

    /// <summary>The part that every kill shares; paying for it is the caller's.</summary>
    protected void Fell(Monster target)
    {
        // The hooks run before Die, so they see the monster as it was when struck down.
        OnMonserKill(target);
        target.Die();
        surface.Rebuild();
    }

    public void OnMonserKill(Monster enemy)
    {
        CanHunCommon.OnKillMonster(enemy);
        SQ_Common.OnKillMonster(enemy);
    }

    public void OnShanBi(Monster enemy, long dmg)
    {
        CanHunCommon.OnShanBi(dmg);
        SQ_Common.OnShanBi(enemy, dmg);
        ChengJiu.ShanBi(this);
    }

    private void EndRound()
    {
        canMove = true;
        // Buffs and the cooldown are counted down before the save, so a resumed game does not
        // repeat this round's count.
        RoundFinish();
        stage.Save();
    }

    public void RoundFinish()
    {
        // Goes over a copy, because a buff that ends may remove itself, and changing a list during
        // its own loop throws.
        foreach (var buff in list_buff.ToArray())
        {
            if (buff.isActive)
                buff.OnRoundFinish();
        }
        if (zhujue.f_skill_cd > 0)
            zhujue.f_skill_cd--;
        CanHunCommon.OnRoundFinish();
        stage.RoundFinish();
    }
}
