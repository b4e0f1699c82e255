/*
 * Adds its chance when made and subtracts the recorded amount when finished. It counts no rounds,
 * so it lasts until End is called.
 */
namespace Shiji.Game;

/// <summary>Flash-strike chance lent to the next attack.</summary>
public sealed class B_YiShan() : RecordBuff<YiShanJson>(BuffName)
{
    public const string BuffName = "一闪";

    public static B_YiShan CreateBuff(Player player, float value) =>
        Create<B_YiShan>(player, record: new YiShanJson { gongsu = value });

    public override void OnBuffStart() => player.attr.core.gongsu += json.gongsu;

    /// <summary>
    /// After a resume OnBuffStart does not run again; the stored record still tells how much to
    /// take off.
    /// </summary>
    public override void OnBuffFinish() => player.attr.core.gongsu -= json.gongsu;

    protected override BuffInfo Describe() =>
        new()
        {
            icon = "CanHun/gs03",
            desc = "下次攻击<sprite name=icon_gongsu>闪击" + Stress("+" + json.gongsu.ToPercentString()),
        };
}
