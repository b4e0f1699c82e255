/*
 * Once learned, adds 1, 2 or 3 dice by soul level to f_dice and reports that number.
 */
namespace Shiji.Game;

/// <summary>Every level-up brings dice.</summary>
public sealed class CH_XingYun02() : CanHunCommon("天命所归")
{
    public override void onLevelUp()
    {
        if (!IsLearned)
            return;
        var dice = ByLevel(1, 2, 3);
        _Player.zhujue.f_dice += dice;
        ReportUse(dice);
    }
}
