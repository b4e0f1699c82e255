/*
 * Lays out the hub and fills the control fields that the rest of the class works with. Build
 * stacks side buttons, page container, top bar, tab bar and stamina popup in that order, later
 * ones above earlier ones. The helper methods assign fields such as text_gold and toggles while
 * they build, so those hold nothing usable until Build has run.
 */
namespace Shiji.Game;

public sealed partial class JuWaiManager
{
    // The side buttons lie under the pages, so they show only over the idle scene.
    protected override Node Build() =>
        Stack(SideButtons(), node_window = Stack().Covering(), TopBar(), TabBar(), StaminaPopup()).Covering();

    /// <summary>
    /// The left padding of 64 and the right padding of 68 keep the amount clear of the icon and the
    /// add button, which are pinned over the box's ends.
    /// </summary>
    private static Element Counter(string icon, Label amount, Button add) =>
        new Box
        {
            Color = Palette.Backdrop,
            OutlineColor = Palette.Quiet,
            OutlineWidth = 3,
            Radius = 34,
        }
            .Tall(68)
            .FillWidth()
            .Margins(left: 12)
            .Pad(64, 0, 68, 4)
            .With(amount, Icon("Texture/Icon/" + icon, 88).Pinned(Side.Left, -20, 2), add.Pinned(Side.Right, 8));

    private static Button AddButton(Action clicked) =>
        TapArea(clicked, Picture("Texture/Hub/add").Sized(62)).Sized(Sizes.TapTarget);

    /// <summary>
    /// The stamina counter alone has a second tap area, on its icon side, that opens the detail
    /// popup; its add button opens the ad window.
    /// </summary>
    private Element TopBar() =>
        Picture("Texture/Hub/top_bar")
            .Sized(Scene.CanvasSize.X, Sizes.HubFrame.Top)
            .Pinned(Side.Top)
            .Blocking()
            .Flowing(Flow.Row)
            .Spaced(22)
            .Pad(24, 4, 20, 18)
            .With(
                Counter("tili", text_tili = Text(size: 38), btn_ads_tili = AddButton(AddTiLi))
                    .With(TapArea(ShowTiliDetail).Sized(200, 96).Pinned(Side.Left, -20).Named("stamina")),
                Counter("gold2", text_gold = Text(size: 38), btn_ads_jinbi = AddButton(AddGold).Named("add gold")),
                Counter("kuangshi", text_kuangshi = Text(size: 38), btn_ads_shuijing = AddButton(AddKuangShi)),
                IconButton("Texture/Ui/settings", Tone.Quiet, ShowOption).Named("settings")
            );

    /// <summary>
    /// Starts hidden: ShowTiliDetail shows it and a later press hides it in OnGui.
    /// </summary>
    private Element StaminaPopup()
    {
        tili_detail = new JuWaiTiLiDetail();
        return ((Element)tili_detail.Make()).Wide(520).Pinned(Side.TopLeft, 24, -116).PoppingIn().Hidden();
    }

    /// <summary>
    /// The gold pack and the letter start hidden; CheckXinJian decides when either shows.
    /// </summary>
    private Element SideButtons() =>
        SideColumn(
            Side.TopLeft,
            SideButton("notice", "公告", ShowGongGao).With(redpoint_gonggao = RedPoint()),
            btn_libao = SideButton("gold_pack", "金币礼包", ShowLiBao).Hidden(),
            btn_xinjian = SideButton("letter", "信件", ShowXinJian).Hidden()
        );

    private Element TabBar()
    {
        var group = new ToggleGroup();
        // The position here is the page number: it must match the numbers passed to OpenPage,
        // AdventurePage and the indexes below.
        JuWaiBottomButton[] tabs =
        [
            btn_juese = new(group, "tab_hero", "角色", JueSe),
            btn_tianfu = new(group, "tab_talent", "天赋", TianFu),
            new(group, "tab_battle", "冒险", MaoXian),
            btn_gongfang = new(group, "tab_forge", "工坊", GongFang),
            new(group, "tab_achievement", "成就", OnToggleChengJiu),
        ];
        node_bottom = Picture("Texture/Hub/tab_bar")
            .Sized(Scene.CanvasSize.X, Sizes.HubFrame.Bottom)
            .Pinned(Side.Bottom)
            .Blocking()
            .Flowing(Flow.Row)
            .With(tabs.Select(tab => tab.Make()));
        // The tabs must be made first, because their Build creates toggle and node_redpoint.
        toggles = [.. tabs.Select(tab => tab.toggle)];
        toggles[page_index].SetSilently(true);
        redpoint_juese = tabs[0].node_redpoint;
        redpoint_tianfu = tabs[1].node_redpoint;
        redpoint_maoxian = tabs[2].node_redpoint;
        redpoint_gongfang = tabs[3].node_redpoint;
        redpoint_chengjiu = tabs[4].node_redpoint;
        return node_bottom;
    }
}
