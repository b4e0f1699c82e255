/*
 * Resolves what monsters do in a fight and what their deaths bring. Archers and mages act in
 * coroutines that launch a shot, pause for its flight and only then apply damage or power.
 * GetYanWuEnemy moves a guard in front of an attacked monster, and AttackFinish sends both back,
 * then checks whether the kill streak begins. Once it has, KillMonster multiplies gold and
 * experience by the streak's count. The streak's state lives in the hero row, so a resumed floor
 * continues it.
 */
namespace Shiji.Game;

public sealed partial class Stage
{
    /// <summary>How far a covered monster steps back.</summary>
    private const float CoverDistance = 0.8f;

    /// <summary>On a boss floor only the boss counts.</summary>
    public long GetTotalEnemyZhanLi() =>
        LivingMonsters()
            .Where(monster => !is_bossstage || monster.type == GuaiWuType.Boss)
            .Aggregate(0L, (sum, monster) => Num.Add(sum, monster.zhanli));

    /// <summary>The room's monsters of one type that still have their ability.</summary>
    private List<Monster> Able(int room, GuaiWuType type) =>
        LivingMonsters().FindAll(monster => monster.room == room && monster.type == type && monster.nengli > 0);

    public Monster? GetYanWuEnemy(Monster enemy)
    {
        var chance =
            is_tutor ? 100
            : Limit.Is(Limit._强化盾卫) ? 75
            : 50;
        // Guards roll one after another until one succeeds, so two of them at 50 percent cover in
        // 75 percent of attacks. A guard does not cover itself.
        var guard = Able(enemy.room, GuaiWuType.盾卫).Find(guard => guard != enemy && Rng.Rules.Percent(chance));
        if (guard is null)
            return null;
        // Read before anyone moves, because both new places are derived from it: the guard takes
        // the spot and the covered monster goes 0.8 further from the hero.
        var place = enemy.GetPosition();
        guard.StepAside(place);
        enemy.StepAside(place - CoverDistance * Direction(place, player.Position));
        guard.FaceTo(player.Position.X > guard.Position.X);
        return guard;
    }

    public bool AttackFinish()
    {
        // Collected before the walk back, so the result can still tell the caller whether anyone
        // had to move.
        var displaced = LivingMonsters().FindAll(monster => monster.has_move);
        displaced.ForEach(monster => monster.StepBack());
        CheckLianZhan();
        ShowEnemyPower();
        return displaced.Count > 0;
    }

    /// <summary>Starts the kill streak once nothing on the floor is a match for the hero.</summary>
    public void CheckLianZhan()
    {
        // On a boss floor the boss must be dead, however strong the hero is. Elsewhere equal power
        // is enough, and with nobody left the sum is 0.
        var unopposed = is_bossstage
            ? !LivingMonsters().Exists(monster => monster.type == GuaiWuType.Boss)
            : player.attr.zhanli >= GetTotalEnemyZhanLi();
        if (_lianzhan || !unopposed)
            return;
        _lianzhan = true;
        // Must be set before setSpeeds, which hands this value to the hero and the targets.
        _speed = StreakSpeed;
        ui.ShowVSFire();
        lianzhan_qty = 0;
        setSpeeds();
    }

    public IEnumerator<Wait> MonsterSheAttack(int room)
    {
        foreach (var archer in Able(room, GuaiWuType.射手))
        {
            if (!CanHunCommon.CanSheFaAttack())
                continue;
            archer.Attack();
            // The wait covers the release and the flight, so the damage falls as the shot arrives.
            yield return Pause(Monster.ReleaseSeconds + FlightSeconds(archer.Position, player.Position));
            var goesOn = LandShot(archer);
            yield return Pause(0.5f);
            if (!goesOn)
                yield break;
        }
    }

    /// <summary>False when the shot ends the archers' turn.</summary>
    private bool LandShot(Monster archer)
    {
        var damage = archer.nengli;
        if (Limit.Is(Limit._强化射手) && Rng.Rules.Percent(30))
            damage = Num.Add(damage, damage);
        // The dodge is rolled even when the buff alone would decide; swapping the two would change
        // the sequence of random draws. A dodged shot lets the next archer go on.
        if (Rng.Rules.Chance(player.attr.shanbi) || player.GetBuff(B_AoShuTouJing.BuffName) != null)
        {
            ShowHeroEffect("miss");
            player.OnShanBi(archer, damage);
            return true;
        }
        SE.guaiwushe.Play();
        ShowPlayerHurts(archer);
        var withstood = player.Hurt(damage, archer);
        ShowEnemyPower();
        return withstood;
    }

    public IEnumerator<Wait> MonsterFaAttack(int room)
    {
        var roomMonsters = LivingMonsters().FindAll(monster => monster.room == room);
        foreach (var mage in Able(room, GuaiWuType.法师))
        {
            if (!CanHunCommon.CanSheFaAttack())
                continue;
            var targets = DrawGiftTargets(mage, roomMonsters);
            // Max below throws on an empty list, so a mage with nobody to strengthen is passed
            // over here.
            if (targets.Count == 0)
                continue;
            mage.Buff(targets);
            // Waits for the farthest target, after which all gifts land together.
            yield return Pause(
                Monster.ReleaseSeconds + targets.Max(target => FlightSeconds(mage.Position, target.Position))
            );
            SE.guaiwufa.Play();
            foreach (var target in targets)
            {
                ShowPlayerHits("guaiwu_fashi", "guaiwu_fashi", target);
                // Two targets each receive the full amount; it is not split.
                target.ZhanLiUp(mage.nengli);
            }
            ShowEnemyPower();
            yield return Pause(0.3f);
        }
    }

    private List<Monster> DrawGiftTargets(Monster mage, List<Monster> roomMonsters)
    {
        // A mage cannot choose itself, and in the tutorial only archers qualify.
        var candidates = roomMonsters.FindAll(monster =>
            monster != mage && (!is_tutor || monster.type == GuaiWuType.射手)
        );
        var count = Limit.Is(Limit._强化法师) && Rng.Rules.Percent(50) ? 2 : 1;
        var targets = new List<Monster>();
        // Picked candidates leave the list, so two gifts go to two monsters. With a single
        // candidate, one gift is all there is.
        while (targets.Count < count && candidates.Count > 0)
        {
            targets.Add(Rng.Rules.Pick(candidates));
            candidates.Remove(targets[^1]);
        }
        return targets;
    }

    /// <summary>
    /// The monster must already count as dead, or the last kill would still find someone living and
    /// EarnSoul would not run.
    /// </summary>
    public void KillMonster(Monster monster)
    {
        ChengJiu.KillMonster(player, monster);
        // Comes before the rewards because it recounts the hero's attributes, whose gold and
        // experience bonuses are read below.
        if (monster.type == GuaiWuType.Boss)
            LiftRestriction();
        if (Limit.Is(Limit._杀怪增强) && monster.type == GuaiWuType.普通)
            BossUp(0.01f);

        float multiplier = _lianzhan ? CountStreakKill() : 1;
        var gold = Num.RoundToInt(multiplier * monster.total_gold * (1 + player.attr.jiacheng_gold));
        player.AddGold(gold);
        DropCoin(monster, gold);
        player.AddExp(Num.Round(multiplier * monster.total_exp * (1 + player.attr.jiacheng_exp)));
        ui.UpdateExp();
        // After a shard or thorns the floor is cleared only a moment later, and a save may come in between.
        if (!is_tutor && !is_clear && LivingMonsters().Count == 0)
            EarnSoul();
    }

    private void LiftRestriction()
    {
        // Asked before BossDie ends the restriction; the labels of the survivors are then
        // rewritten only if powers were hidden.
        var hidPowers = Limit.Is(Limit._隐藏战力);
        Limit.BossDie();
        ui.UpdateBoss();
        if (hidPowers)
            LivingMonsters().ForEach(monster => monster.UpdateZhanLi());
        // A slot he disabled or a point he took counts again at once, in the power and in the upgrade mark.
        player.CountAttr();
        ui.CheckTXUp();
    }

    /// <summary>Counts a kill of the streak and returns its reward multiplier.</summary>
    private int CountStreakKill()
    {
        if (lianzhan_qty == 0)
            ui.ShowLianZhan();
        lianzhan_qty++;
        ShowStreak();
        ChengJiu.KillInLianZhan();
        return StreakMultiplier;
    }

    /// <summary>
    /// With a maximum of 5, the first streak kill pays double and the fifth and later ones pay
    /// sixfold.
    /// </summary>
    private int StreakMultiplier => Math.Min(lianzhan_qty, option.f_max_lianzhan) + 1;

    private void ShowStreak() =>
        ui.UpdateLianZhan(StreakMultiplier, lianzhan_qty, lianzhan_qty >= option.f_max_lianzhan);

    /// <summary>
    /// Does nothing without a living boss. The gain is taken from his current power, so repeated
    /// calls compound.
    /// </summary>
    public void BossUp(float percent)
    {
        if (LivingMonsters().Find(monster => monster.is_boss) is not { } boss)
            return;
        boss.ZhanLiUp(Num.Round(boss.zhanli * percent));
        ShowEnemyPower();
    }
}
