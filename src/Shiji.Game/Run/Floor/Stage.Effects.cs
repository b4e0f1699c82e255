/*
 * Plays the hits, shots, coins and camera jolts of a fight with nodes taken from the pool. Hits go
 * through PlayHit, those on the hero by way of PlayOnHero, and projectiles go through Shoot.
 * Nothing here waits for a shot to arrive: the turn code pauses for FlightSeconds and deals the
 * damage itself, so that estimate has to keep in step with Shoot. During a kill streak the
 * player's attacks use the second of the two effect names they pass.
 */
namespace Shiji.Game;

// All of this is for show: it changes no row and draws no number that decides anything.
public sealed partial class Stage
{
    private const int MostCoins = 50;
    private const int GoldPerCoin = 5;

    // How far the view is jolted, in world units.
    private const float LightJolt = 0.045f;
    private const float HeavyJolt = 0.13f;

    /// <summary>Shots fly from chest to chest, and start this far in front of the shooter.</summary>
    private const float Muzzle = 0.4f;
    private static readonly Vector2 ChestHeight = new(0, 0.32f);

    public bool ShowPlayerHits(string hit_normal, string hit_baoji, Monster enemy)
    {
        PlayHit(_lianzhan ? hit_baoji : hit_normal, enemy.Position, enemy.Node.Scale * enemy.Bulk);
        return _lianzhan;
    }

    public void ShowPlayerHurts(Monster enemy)
    {
        PlayHit(enemy.hit, player.Position, player.Node.Scale);
        player.animator.SetTrigger("Hurt");
        if (enemy.is_boss)
            Jolt(HeavyJolt);
    }

    public void ShowHeroEffect(string name) => PlayOnHero(name);

    public void ShowShanJi() => ShowHeroEffect("shanji");

    public void ShowFanShang(Monster monster, long dmg)
    {
        // Uses a scale of its own, not the monster node's, because the effect carries the damage
        // number.
        PlayHit("dmg_fanshang", monster.Position, new Vector2(monster.is_boss ? 1.55f : 1))
            .Get<Damage>()!
            .SetFanShang(dmg);
        monster.Flinch();
    }

    public void ShowBuffActive(string str) => PlayOnHero("buff_active").Get<Buff_Active>()!.SetText(str);

    public void UpdateHP(bool show_hit)
    {
        if (show_hit)
        {
            PlayHit("xinsui", player.Position, player.Node.Scale);
            ShowHeroEffect($"hp-{Limit.LivesPerLoss}");
            ui.ShowWound();
            Jolt(HeavyJolt);
        }
        ui.UpdateHp();
        ShowEnemyPower();
    }

    public void ShowPlayerBullets(string bullet_normal, string bullet_baoji, Monster enemy)
    {
        // A null or empty name means an attack without a projectile, so nothing is shot.
        if ((_lianzhan ? bullet_baoji : bullet_normal) is { Length: > 0 } name)
            Shoot(name, player.Position + ChestHeight, enemy.Position + enemy.Bulk * ChestHeight, enemy.Bulk);
    }

    public void MonsterFire(Monster enemy) => ShootFrom(enemy, player);

    public void MonsterBuff(Monster enemy, Monster target) => ShootFrom(enemy, target);

    public void DropCoin(Monster monster, int qty)
    {
        SE.coin.Play();
        PlayHit(monster.is_boss ? "kill_boss" : "kill", monster.Position, Vector2.One);
        Jolt(monster.is_boss ? HeavyJolt : LightJolt);
        // One coin stands for 5 gold: 23 gold gives 4.6, so 5 coins, and from 250 gold on the cap
        // of 50 holds.
        var coins = Math.Min(MostCoins, Num.RoundToInt((float)qty / GoldPerCoin));
        for (var i = 0; i < coins; i++)
            pool.GetCoin().PlayDropFrom(monster.Position, player.Node);
        // KillMonster has credited the gold before this call; only the display lags, so that the
        // coins can fly first.
        this.scheduleOnce(ui.UpdateGold, 1);
    }

    private static void Jolt(float reach) => GameManager.instance.follow.Shake(reach);

    /// <summary>Never mirrored, since it may carry a text.</summary>
    private Node PlayOnHero(string name) => PlayHit(name, player.Position, new Vector2(player.Size));

    private Node PlayHit(string name, Vector2 at, Vector2 scale)
    {
        var effect = pool.GetHit(name);
        effect.WorldPosition = at;
        effect.Scale = scale;
        var hits = effect.Get<Hits>()!;
        // The shard must touch the ground just as its damage is dealt.
        hits.animator.Speed = name == "fashi_bingbaoshu" ? speed : 1;
        hits.Play();
        return effect;
    }

    private void ShootFrom(Monster shooter, Actor target) =>
        Shoot(
            shooter.bullet,
            shooter.Position + shooter.Bulk * ChestHeight,
            target.Position + ChestHeight,
            shooter.Bulk
        );

    private void Shoot(string name, Vector2 from, Vector2 to, float bulk)
    {
        var shot = pool.GetBullet(name);
        shot.Up = Direction(from, to);
        // The start must be set before FireTo, which gets the distance left from there. With bulk
        // 1 and 3 units between the points, the shot starts 0.4 ahead and flies 2.6.
        shot.WorldPosition = from + shot.Up * bulk * Muzzle;
        shot.Get<Bullet>()!.FireTo(Vector2.Distance(shot.WorldPosition, to));
    }

    /// <summary>How long a shot between two figures flies at speed 1.</summary>
    private static float FlightSeconds(Vector2 from, Vector2 to) =>
        MathF.Abs(Vector2.Distance(from, to) - Muzzle) / Bullet.speed;

    /// <summary>
    /// Normalizing a zero vector would give NaN, so two equal points yield no direction at all.
    /// </summary>
    private static Vector2 Direction(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(to - from);
}
