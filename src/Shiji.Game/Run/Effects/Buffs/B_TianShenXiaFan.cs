/*
 * Lends the hero a share of his power, fixed in the record when the buff is made, and takes it
 * back when the rounds run out. Init also runs when a floor is resumed, so it restores the size,
 * while the power is added only in OnBuffStart.
 */
namespace Shiji.Game;

/// <summary>The warrior's skill: he grows, and his power with him, for three rounds.</summary>
public sealed class B_TianShenXiaFan() : RecordBuff<TianShenXiaFanJson>(BuffName)
{
    public const string BuffName = "天神下凡";
    public const float GiantSize = 1.35f;
    private const int Rounds = 3;

    /// <summary>The share of his power that the skill lends.</summary>
    public static float Share => SkilledPlayer.IsSurging ? 0.7f : 0.35f;

    public static B_TianShenXiaFan CreateBuff(Player player) =>
        Create<B_TianShenXiaFan>(
            player,
            Rounds,
            new TianShenXiaFanJson { zhanli = (long)(player.attr.zhanli * Share) }
        );

    public override void Init(M_S_Buff buff, Player player)
    {
        base.Init(buff, player);
        player.Size = GiantSize;
    }

    public override void OnBuffStart() => player.AddTempZhanLi(json.zhanli);

    /// <summary>
    /// A recast tops the rounds back up to three and lends no further power.
    /// </summary>
    public override void OnBuffRefresh() => buff.f_round = Math.Max(buff.f_round, Rounds);

    public override void OnRoundFinish() => CountDown();

    public override void OnBuffFinish()
    {
        var power = player.attr.zhanli;
        // Leaves at least 1 power: with 350 lent and 200 left, 199 is taken.
        player.AddTempZhanLi(-Math.Min(json.zhanli, power - 1));
        player.UpdateZhanLi(power, 0.2f);
        player.GrowTo(1, 0.2f);
    }
}
