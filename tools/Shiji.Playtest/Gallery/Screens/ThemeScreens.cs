/*
 * Builds three sample windows on a blank start, with fixed texts and values in place of game data.
 * Controls and Cards return an element tree that Show puts into the scene, while ShowList also
 * needs the driver, because it scrolls its list and raises toasts. Buttons and cards are given the
 * Nothing handler, so pressing one changes no state.
 */
namespace Shiji.Playtest;

/// <summary>The theme's widgets side by side, to judge a change to them at a glance.</summary>
public sealed class ThemeScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
        [
            Screen.Of("Theme.controls", () => Driver.Blank(), _ => Show(Controls())),
            Screen.Of("Theme.cards", () => Driver.Blank(), _ => Show(Cards())),
            Screen.Of("Theme.list", () => Driver.Blank(), ShowList, settle: 0.5f),
        ];

    /// <summary>
    /// Inserts the window at the index of the GameResult node, which pushes that node behind it in
    /// the child order, so toasts come after the window. The node must already be a child of
    /// Scene.Ui, or IndexOf gives -1.
    /// </summary>
    private static void Show(Element window) =>
        Scene.Ui.Insert(Scene.Ui.Children.ToList().IndexOf(GameResult.instance.Node), window);

    private static void Nothing() { }

    /// <summary>
    /// Puts each control in a state worth seeing: one tab on and the other with a red point, one
    /// switch on and one off, a bar at 0.62, a radial icon at 0.7 and a disabled button. The six
    /// item frames use box art 0 to 5.
    /// </summary>
    private static Element Controls()
    {
        // Both tabs share this group, which ties their on and off states together.
        var tabs = new ToggleGroup();
        var pips = new Pips(36);
        pips.Show(2, 5);
        return Dialog(
            "控件一览",
            Nothing,
            Row(
                    Tab(tabs, "武器", _ => { }).Set(tab => tab.IsOn = true),
                    Tab(tabs, "装备", _ => { }).With(RedPoint().Set(point => point.Active = true))
                )
                .FillWidth(),
            Paragraph(
                "击败战力更低的怪物，就能吸收它的<color=#0A73A6>全部战力</color>。<b>先弱后强</b>，<i>步步为营</i>（<u>切勿</u><s>莽撞</s>）！"
            ),
            Well(
                Switch(_ => { }, Icon("Texture/Ui/music", 64), Ink("音乐")).Set(toggle => toggle.IsOn = true),
                Divider(),
                Switch(_ => { }, Icon("Texture/Ui/sound", 64), Ink("音效"))
            ),
            Row(
                    Enumerable
                        .Range(0, 6)
                        .Select(frame => ItemFrame(new Image(RarityArt.Box(frame)), Picture("Texture/Icon/gold"), 124))
                )
                .Spaced(10),
            Row(pips, Check(Ink("不再弹出"), _ => { }).Set(check => check.IsOn = true)),
            new Bar(Palette.Go) { FillAmount = 0.62f }.With(Text("62%", Sizes.Small)),
            DarkWell(
                LightParagraph("深色底板配浅色文字。"),
                Row(
                    Icon("Texture/Icon/skill_zhanshi", 110)
                        .Set(icon => (icon.FillMode, icon.FillAmount) = (ImageFill.Radial, 0.7f)),
                    Pill(Text("<sprite name=icon_gold2>9223Qa"))
                )
            ),
            ButtonRow(
                Button("结束", Tone.Danger, Nothing),
                Button("强化", Tone.Confirm, Nothing, PriceLine(Text("<sprite name=icon_kuang>78", Sizes.Small)))
            ),
            ButtonRow(Button("不可用", Tone.Go, Nothing).Set(button => button.Interactable = false))
        );
    }

    /// <summary>
    /// Makes one card for each value of Rare in the order of their numbers, so a rarity added to
    /// the enum shows up here without a change.
    /// </summary>
    private static Element Cards() =>
        Sheet(
            Ribbon("等级提升"),
            Column(Enum.GetValues<Rare>().Select(Offer)).FillWidth().Spaced(28),
            ButtonRow(
                Button("刷新", Tone.Info, Nothing, Text("<sprite name=icon_dice>5/1", Sizes.Small)),
                Button("选择", Tone.Go, Nothing)
            ),
            Row(ToolButton("Texture/Ui/bag", "装备", Nothing), ToolButton("Texture/Ui/rune", "词条", Nothing))
                .Spaced(60)
        );

    /// <summary>
    /// The frame and box art come from the rarity itself. Each card holds a highlight, but it is
    /// active only on the 史诗 card, so the sheet shows both looks.
    /// </summary>
    private static Element Offer(Rare rare) =>
        Card(
            new Image(rare.GetKuang()),
            Nothing,
            Row(
                    ItemFrame(new Image(rare.GetBox()), Picture("Texture/Icon/zhanli"), 170).Margins(top: 16),
                    Column(
                            Text($"{rare}装备", 40),
                            Ink(
                                "<font=\"Normal\">锋锐2 <color=white><size=30><sprite name=icon_zhanli> </size><mark=#0B7D00>+18</mark></color></font>"
                            )
                        )
                        .Aligned(Side.TopLeft)
                        .Spaced(32)
                )
                .Aligned(Side.TopLeft)
                .FillWidth()
                .Pad(32, 18, 32, 40),
            Highlight().Set(frame => frame.Active = rare == Rare.史诗)
        );

    private static void ShowList(Driver game)
    {
        // The cell size of 180 matches the size that NumberCell gives its image; change both
        // together.
        var list = new ScrollViewContentVertical<NumberCell>(() => new NumberCell(), new Vector2(180));
        Show(DarkDialog(list));
        // The list is filled after it has been put into the scene. The index counts from 0, so the
        // cells read 1 to 200.
        list.init(200, (index, cell) => cell.Number.Text = $"{index + 1}");
        // Gives the new list time to lay itself out before the drag.
        game.Wait(0.3f);
        // Drags 600 units along Y, so the capture shows the list away from its start and its cells
        // reused for later numbers.
        game.Drag(new Vector2(0, -300), new Vector2(0, 300));
        // Begin opens one batch for the two lines, a good and a bad result, so they appear
        // together.
        GameResult.Begin();
        GameResult.Append("<sprite name=icon_gold>金币+1000", ResultType.GOOD);
        GameResult.Append("附近没有怪物。", ResultType.BAD);
    }

    private static Element DarkDialog(ScrollViewContentVertical<NumberCell> list) =>
        Dialog(Ribbon("长列表", GoldRibbon), DarkPanel(list.scroll.Tall(1000)), Nothing);

    /// <summary>
    /// The label is created with the cell, before Build places it, so the list can set its text
    /// through Number at any time.
    /// </summary>
    private sealed class NumberCell : View
    {
        public Label Number { get; } = Text(size: Sizes.Title);

        protected override Node Build() => TapArea(Nothing, new Image(RarityArt.Box(1)).Sized(180), Number);
    }
}
