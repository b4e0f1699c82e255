/*
 * Opens chests of many kinds in a floor game and shows their windows empty, full or partway
 * through use. Nearly all go through Opened, which prepares the hero, opens the chest, waits and
 * then acts on the window. The helpers therefore come in two sorts: FillBag, Enrich and OfferFive
 * run before the chest opens, PayForMasteries after.
 */
namespace Shiji.Playtest;

public sealed class ChestScreens : IScreens
{
    /// <summary>
    /// Each pair yields two screens, ".empty" and ".full". The window only names the picture; the
    /// kind decides which chest is added.
    /// </summary>
    private static readonly (string Window, string Kind)[] PieceChests =
    [
        ("W_BaoXiang01", "词条宝箱"),
        ("W_BaoXiang02", "生命宝箱"),
        ("W_BaoXiang03", "装备宝箱"),
        ("W_BaoXiang05", "法力宝箱"),
        ("W_BaoXiang06", "强化宝箱"),
        ("W_BaoXiang09", "属性宝箱"),
        ("W_BaoXiang10", "随机宝箱"),
        ("W_BaoXiang11", "镶嵌宝箱"),
    ];

    public IEnumerable<Screen> Screens =>
        [
            .. PieceChests.SelectMany(chest =>
                new[]
                {
                    Opened(chest.Window + ".empty", chest.Kind),
                    Opened(
                        chest.Window + ".full",
                        chest.Kind,
                        FillBag,
                        game => game.FillSlots(game.Await<PieceChest>())
                    ),
                }
            ),
            Opened("W_BaoXiang01b", "词条宝箱", FillBag, PayForMasteries),
            Opened(
                "W_BaoXiang01b.full",
                "词条宝箱",
                game =>
                {
                    FillBag(game);
                    OfferFive(game);
                },
                PayForMasteries
            ),
            Opened("W_BaoXiang04", "经验宝箱"),
            Opened("W_BaoXiang04.stopped", "经验宝箱", then: game => game.Tap("停止"), settle: 0.35f),
            Opened("W_BaoXiang07.empty", "武器宝箱"),
            Opened("W_BaoXiang07.full", "武器宝箱", Enrich),
            Opened("W_BaoXiang08", "普通词条宝箱", then: game => game.Tap(game.Await<OfferCard>())),
            Opened(
                "W_BaoXiang08.empty",
                "普通词条宝箱",
                _ => M_S_ZhuJueWord.FindEntities().ForEach(word => word.f_lv = 3)
            ),
            Opened("W_BaoXiang08.full", "普通词条宝箱", OfferFive),
            Opened("W_BaoXiang09", "属性宝箱", FillBag),
            Opened("W_MuXiang", "木箱"),
            Screen.OnFloor(
                "W_BaoXiangCommon",
                game => GameManager.ShowWindow<W_BaoXiangCommon>().Init(game.AddChest("普通词条宝箱"), game.Hero)
            ),
        ];

    /// <summary>
    /// Takes two optional steps: "before" sets up what the chest will find, and "then" needs the
    /// open window.
    /// </summary>
    private static Screen Opened(
        string name,
        string kind,
        Action<FloorGame>? before = null,
        Action<FloorGame>? then = null,
        float settle = 1.5f
    ) =>
        Screen.Of(
            name,
            FloorGame.Start,
            game =>
            {
                before?.Invoke(game);
                game.AddChest(kind).OpenBaoXiang(game.Hero, game.Stage.AfterBaoXiang);
                // Gives the window time to come up before anything in it is tapped. The settling
                // time starts after "then", so "W_BaoXiang04.stopped" is shot 0.35 seconds after
                // its tap.
                game.Wait(1.2f);
                then?.Invoke(game);
            },
            settle
        );

    /// <summary>More pieces than the list shows at once: the longest names, every rarity, some worn and some improved.</summary>
    private static void FillBag(FloorGame game)
    {
        // Grouping keeps the sorted order, so each rarity gives its seven longest names, or fewer
        // if it has fewer. Weapons are left out.
        var designs = M_G_ZhuangBei
            .FindEntities(design => design.f_type != ZhuangBeiType.武器)
            .OrderByDescending(design => design.f_showname.Length)
            .GroupBy(design => design.f_rare)
            .SelectMany(rarity => rarity.Take(7));
        // The index spreads the variants: bought slots cycle from 0 to the maximum, odd pieces are
        // improved and every fifth is worn. Piece 0 is worn but plain, piece 5 is both worn and
        // improved.
        foreach (var (index, design) in designs.Index())
        {
            // Set on the design before the piece is created from it.
            design.f_add_gailiang = index % (M_G_ZhuangBei.MaxBoughtSlots + 1);
            var piece = M_S_ZhuangBei.Create(design);
            if (index % 2 == 1)
                piece.Improve(M_G_ZhuangBeiWord.All[0], 1);
            if (index % 5 == 0)
                piece.Equip();
        }
        (game.Hero.attr.core.hp, game.Hero.attr.core.mp) = (1, 5);
    }

    private static void Enrich(FloorGame game) =>
        (game.Hero.zhujue.f_gold, game.Hero.zhujue.f_weapon_lv) = (
            int.MaxValue,
            M_G_WeaponLv.All.Max(weapon => weapon.f_lv)
        );

    /// <summary>
    /// Looks the soul up by its class through nameof, so renaming the class cannot leave a stale
    /// string here. Both the soul and the luck must be in place before the chest opens.
    /// </summary>
    private static void OfferFive(FloorGame game)
    {
        game.Learn(M_G_CanHun.All.First(soul => soul.f_iclass == nameof(CH_XingYun04)).f_name);
        game.Hero.attr.core.luck = 1000;
    }

    /// <summary>
    /// The slots must be filled before the sacrifice is tapped, so this needs an open piece chest
    /// and a bag that FillBag has stocked.
    /// </summary>
    private static void PayForMasteries(FloorGame game)
    {
        game.FillSlots(game.Await<PieceChest>());
        game.Tap("献祭");
    }
}
