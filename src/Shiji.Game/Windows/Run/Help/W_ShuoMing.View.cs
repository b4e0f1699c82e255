/*
 * Lays out the help window as a grid of tabs above a stack of columns, one for each entry of
 * Pages. Tabs, columns and entries share one order, so an index means the same page in all three,
 * and Show makes just that column active.
 */
namespace Shiji.Game;

public sealed partial class W_ShuoMing
{
    public Element[] objs = null!;

    /// <summary>
    /// Built on first use and then kept, since a field initializer could not refer to the
    /// instance's own handlers.
    /// </summary>
    private (string Title, Action<bool> Toggled, Func<Node[]> Content)[] Pages =>
        field ??= [
            ("战力", ZhanLi, HelpPages.Power),
            ("房间", FangJian, HelpPages.Rooms),
            ("特殊怪物", TeShuGuaiWu, HelpPages.SpecialMonsters),
            ("残魂契约", CanHunQiYue, HelpPages.Souls),
            ("连斩", LianZhan, HelpPages.Streak),
            ("角色属性", JueSeShuXing, HelpPages.Attributes),
            ("装备词条", ZhuangBeiCiTiao, HelpPages.Equipment),
            ("宝箱", BaoXiang, HelpPages.Chests),
            ("神器", ShenQi, HelpPages.Artifacts),
            ("无尽模式", WuJinMoShi, HelpPages.Endless),
        ];

    protected override Node Build()
    {
        var group = new ToggleGroup();
        var tabs = Pages.Select(page => Tab(group, page.Toggled, Text(page.Title, 32))).ToList();
        objs = [.. Pages.Select(_ => Column().Aligned(Side.Top).Fill())];
        tabs[0].SetSilently(true);
        // The first tab is only marked as chosen above, so its page is filled here, once the
        // columns exist.
        Show(0);
        return Dialog(
            Ribbon("冒险指南"),
            Panel(
                    Grid(5, tabs).Spaced(10).Set(grid => grid.CellSize = new Vector2(172, 92)),
                    Stack(objs).FillWidth().Tall(1240)
                )
                .Wide(1000)
                .Pad(50),
            Close
        );
    }

    /// <summary>A page is filled when it is first shown, so that opening does not load the pictures of all ten.</summary>
    private void Show(int page)
    {
        if (objs[page].Children.Count == 0)
            objs[page].With(Pages[page].Content());
        for (var i = 0; i < objs.Length; i++)
            objs[i].Active = i == page;
    }
}
