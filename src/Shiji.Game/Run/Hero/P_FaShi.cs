/*
 * Adds the mage's effects, texts and skill to the shared skill logic. Cast refuses when no monster
 * is in the area, and otherwise begins the cast and starts DropShards, which lands shards one at a
 * time through LandShard and then ends the cast. The description reads the same ShardCount and
 * ShardShare as the skill, so its numbers follow the hero's present state.
 */
namespace Shiji.Game;

/// <summary>The mage. His skill drops ice shards on the monsters near him.</summary>
public sealed class P_FaShi() : SkilledPlayer(cooldown: 3)
{
    /// <summary>Wide enough for the room he stands in.</summary>
    public readonly SkillArea skillarea = new() { Radius = 3.5f };

    private static float ShardShare => IsSurging ? 0.3f : 0.15f;

    /// <summary>
    /// With the artifact, each full 0.2 of attack speed adds a shard: 0.5 gives floor(2.5) = 2, so
    /// 7 in all.
    /// </summary>
    private int ShardCount => 5 + (SQ_Common.ShenQiActive(SQ_FaShi5.Name) ? (int)MathF.Floor(attr.gongsu / 0.2f) : 0);

    protected override int BaseCost =>
        skill_cost - (SQ_Common.ShenQiActive(SQ_FaShi15.Name) && attr.hudun > 0 ? 10 : 0);

    public override void ShowHits(Monster enemy) =>
        (stage.ShowPlayerHits("fashi_fire", "fashi_baoji", enemy) ? SE.fashi_yunshi : SE.fashi_fire1).Play();

    public override void ShowBullet(Monster enemy) => stage.ShowPlayerBullets("bullet_fashi", "", enemy);

    public override void SetSkillDesc(Label text_title, Label text_desc)
    {
        text_title.Text = "冰川碎片";
        text_desc.Text =
            $"引动寒冰之力，在附近敌人的头顶随机召唤<color=#0B7D00>{ShardCount}</color>块冰川碎片，"
            + $"每块碎片命中时造成当前<sprite name=icon_zhanli>总战力<color=#0B7D00>{ShardShare.ToPercentString()}</color>的伤害。";
    }

    internal override Node Build(string look, string skillIcon) =>
        base.Build(look, skillIcon).With(new Node().Having(skillarea));

    protected override void Cast(bool useMp)
    {
        // Checked before BeginCast, so a refused skill never starts a cast that would need ending.
        if (skillarea.GetMonstersInArea().Count == 0)
        {
            Refuse("附近没有怪物。");
            return;
        }
        BeginCast(useMp);
        StartRoutine(DropShards());
    }

    private IEnumerator<Wait> DropShards()
    {
        if (IsSurging)
            ChengJiu.UseCanHun(CH_MoLi04.SkillName, this);
        // Count, damage and the artifact checks are fixed before the first shard, so changes to
        // the hero during the pauses do not alter this cast.
        var count = ShardCount;
        var sapsAbility = SQ_Common.ShenQiActive(SQ_FaShi8.Name) && attr.hp == attr.max_hp;
        var gathersShield = SQ_Common.ShenQiActive(SQ_FaShi10.Name);
        var damage = Num.Round(ShardShare * attr.zhanli);
        long shield = 0;
        // The area is read again for each shard, so monsters that fell are no longer picked and
        // the shards stop early when none are left. One monster may be hit several times.
        for (var i = 0; i < count && skillarea.GetMonstersInArea() is { Count: > 0 } targets; i++)
        {
            var target = Rng.Rules.Pick(targets);
            stage.ShowPlayerHits("fashi_bingbaoshu", "fashi_bingbaoshu", target);
            yield return Stage.Pause(0.4f);
            LandShard(target, damage, sapsAbility);
            // At 1000 power and a share of 0.15 a shard deals 150 and gathers 18 shield, so five
            // gather 90. It counts the full damage even when the target had less power left.
            if (gathersShield)
                shield = Num.Add(shield, Num.Round(damage * 0.12f));
            yield return Stage.Pause(0.3f);
        }
        if (shield > 0)
            AddHuDun(shield, skip_canhun: false);
        EndCast();
    }

    private void LandShard(Monster target, long damage, bool sapsAbility)
    {
        SE.fashi_bingbao.Play();
        // A kill by shard goes through Fell and not Defeat, so it pays its reward but gives the
        // hero none of the monster's power.
        if (damage >= target.zhanli)
        {
            Fell(target);
            stage.KillMonster(target);
            if (SQ_Common.ShenQiActive(SQ_FaShi2.Name))
                zhujue.f_dice++;
            return;
        }
        if (sapsAbility && target.IsSpecial)
            target.WeakenAbility(Num.Round(damage * 0.5f));
        target.Weaken(damage);
        target.Flinch();
    }
}
