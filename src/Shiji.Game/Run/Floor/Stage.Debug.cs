/*
 * Gives the hero dice, experience and gold on demand and spawns five chests, which are then opened
 * by index.
 */
namespace Shiji.Game;

public sealed partial class Stage
{
    private static readonly int[] DebugExp = [0, 4575, 7320, 11712, 18300, 27450];

    public List<BaoXiang>? gm_baoxiangs;

    public void GM(int lv)
    {
        zhujue.f_dice += 3;
        player.AddExp((long)((1 + player.attr.jiacheng_exp) * DebugExp[lv]));
        player.AddGold(1500);
        var kinds = ChestKinds(lv - 1, out var column);
        gm_baoxiangs = [.. Enumerable.Range(0, 5).Select(_ => NewChest(RandomBaoXiang(kinds, column)))];
        LvUp();
    }

    public void GMBaoxiang(int number)
    {
        // No list yet, an index out of range and a dead or opened chest all end here without
        // effect.
        if (gm_baoxiangs?.ElementAtOrDefault(number) is { IsAlive: true, is_opened: false } chest)
            chest.OpenBaoXiang(player, AfterBaoXiang);
    }
}
