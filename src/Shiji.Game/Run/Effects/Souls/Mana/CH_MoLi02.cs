/*
 * At full mana nothing is added or reported; below it, the level decides between 2, 4 and 6.
 */
namespace Shiji.Game;

/// <summary>Spending dice restores mana.</summary>
public sealed class CH_MoLi02() : CanHunCommon("涌泉之魔")
{
    public override void onShuaXin()
    {
        if (!IsLearned || Stats.mp >= Stats.max_mp)
            return;
        var mana = ByLevel(2, 4, 6);
        _Player.AddMp(mana);
        ReportUse(mana);
    }
}
