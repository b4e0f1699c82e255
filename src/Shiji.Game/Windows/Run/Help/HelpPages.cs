/*
 * Composes the ten pages of the help window. Each page method returns a new array of top-level
 * nodes, and the window calls it when the tab is first shown, then puts the nodes into that tab's
 * column from top to bottom. Some facts are read from the game's tables while a page is built,
 * such as the streak's highest multiplier and the example affix. Others, such as limits and
 * prices, are plain text here and have to be changed together with the rules they describe.
 */
namespace Shiji.Game;

/// <summary>The texts and pictures of the run's help window.</summary>
internal static partial class HelpPages
{
    /// <summary>
    /// The illustration is a worked sum of the rule below it: a hero of 100 beats a foe of 80,
    /// since his power is not lower, and goes on with 100 + 80 = 180. The three numbers are
    /// separate literals, so changing one means changing the result as well.
    /// </summary>
    public static Node[] Power() =>
        [
            Scenery(Grass, Hero(100), Text("+", 64), Foe("dijing_putong", 80), Then(), Hero(180)),
            Point(
                "Icon/zhanli",
                "先弱后强",
                $"点击怪物发起攻击。战力{Key("不低于")}它就能击杀，并把它的战力{Key("加到自己身上")}。"
            ),
            Point(
                "Ui/heart_empty",
                "打不过会怎样",
                $"你失去 1 点生命，战力回到本层最高值；怪物也会损失与你相当的战力。{Key("生命耗尽后再输一次")}就会倒下。"
            ),
            Point(
                "Ui/portal",
                "每层重新积累",
                $"击杀得来的是{Key("临时战力")}，进入下一层就清零。装备和词条给的{Key("基础战力")}不受影响。"
            ),
        ];

    /// <summary>
    /// Two grounds of different colour stand for two rooms, with the arrow leading from one to the
    /// next. The foes' powers rise from 40 and 90 to 260 and 510, which illustrates the later point
    /// that monsters usually grow stronger further in.
    /// </summary>
    public static Node[] Rooms() =>
        [
            Row(
                    Scenery(Grass, Foe("dijing_putong", 40), Foe("dijing_sheshou", 90)),
                    Then(),
                    Scenery(Sand, Foe("qiangdao_fashi", 260), Foe("qiangdao_dunwei", 510))
                )
                .Spaced(4)
                .FillWidth(),
            Point(
                "Ui/skull",
                "同一个房间才会帮忙",
                $"一片空地就是一个房间。只有与目标{Key("同房间")}的射手、法师和盾卫会出手。"
            ),
            Point("Ui/finger", "走路不花回合", "点击地面就能走动。越往深处怪物通常越强，不妨先看看再下手。"),
            Point("Ui/portal", "清空后出现传送门", "击败本层所有怪物即可前往下一层。走之前别忘了开宝箱。"),
            Point("Ui/boss", "每五层一位首领", $"首领会给整层施加{Key("首领效果")}，写在屏幕下方，击败它才会解除。"),
        ];

    /// <summary>
    /// The closing line explains the number under each figure, which Special draws as a badge, so
    /// it has to stay below the three entries.
    /// </summary>
    public static Node[] SpecialMonsters() =>
        [
            Special(
                "dijing_sheshou",
                GuaiWuType.射手,
                $"你在它的房间出手后，它会射来一箭，{Key("扣掉你的战力")}。战力和护盾加起来也扛不住时，会失去生命。"
            ),
            Special(
                "dijing_fashi",
                GuaiWuType.法师,
                $"你在它的房间出手后，它会随机为一名同伴{Key("提升战力")}。怪物越强，击杀后你得到的也越多——只要还打得过。"
            ),
            Special(
                "dijing_dunwei",
                GuaiWuType.盾卫,
                $"有一半的机会{Key("替同伴挡下攻击")}。打碎盾牌要付出等量的战力，付不起就会失去生命。盾碎之后它不再掩护。"
            ),
            Ink($"它们{Key("脚下的数字")}，就是箭伤、提升量或盾牌的强度。", 32),
        ];

    /// <summary>
    /// DistinctBy keeps the first soul of each type, so the grid shows one icon per series, in
    /// table order. With the nine series the text names, five columns give rows of five and four. A
    /// series added to the table would appear in the grid by itself, but the nine in the title is a
    /// literal.
    /// </summary>
    public static Node[] Souls() =>
        [
            Scenery(
                Palette.DarkPanel,
                Grid(
                        5,
                        M_G_CanHun
                            .All.DistinctBy(soul => soul.f_type)
                            .Select(soul => Captioned(Icon(soul.Icon(), 104), soul.f_type))
                    )
                    .Spaced(8)
                    .Set(grid => grid.CellSize = new Vector2(164, 160))
            ),
            Point("Ui/soul", "九系残魂", "残魂是被动能力，学会后整局生效。每系四种，每种可修到三级。"),
            Point(
                "Ui/portal",
                "从哪里获得",
                $"每{Key("清空一层")}可以挑选一个。从 6 级起，升级挑装备时也常会出现残魂。"
            ),
            Point(
                "Ui/unlock",
                "按顺序修习",
                $"要先学会它的{Key("上一级")}，以及同系{Key("前一种")}残魂的同一级。专精一系，成型更快。"
            ),
        ];

    public static Node[] Streak()
    {
        // The multiplier is one above the streak count, because the first streak already pays
        // double. If the option held 4, most would be 5 and the last flame would read x5 over a
        // caption of 4.
        var most = M_Q_Option.Only.f_max_lianzhan + 1;
        return
        [
            Scenery(
                Palette.DarkPanel,
                Captioned(Blaze(2, 130), "1连斩"),
                Then(),
                Captioned(Blaze(3, 170), "2连斩"),
                Then(),
                Captioned(Blaze(most, 220), $"{most - 1}连斩起")
            ),
            Point(
                "Ui/streak",
                "何时开始",
                $"你的战力达到本层{Key("剩余怪物的总和")}，顶部的战力条就会燃起。首领层则要先{Key("击败首领")}。"
            ),
            Point(
                "Icon/gold",
                "越斩越赚",
                $"行动速度翻倍，金币和经验从 2 倍起，每击杀一只倍数加 1，目前最高{Key($" {most} 倍")}。通关更难的章节能提高上限。"
            ),
            Point("Ui/clock", "越早越好", "连斩会持续到离开本层。开始时剩下的怪物越多，收获越大。"),
        ];

        // The height of 220 equals the side of the largest flame, so flames of 130, 170 and 220
        // stand on one base line and their captions line up. A larger flame needs a taller box.
        static Element Blaze(int multiplier, float side) =>
            Stack(Model("Fx/streak_fire", side), Heading($"x{multiplier}", 56)).Aligned(Side.Bottom).Tall(220);
    }

    /// <summary>
    /// Pairs puts the entries two to a line in reading order, so these ten make five lines, and an
    /// odd one would be left alone on the last. The 60% in the note is a literal.
    /// </summary>
    public static Node[] Attributes() =>
        [
            .. Pairs(
                Attribute("heart", "生命", "战败时扣除，耗尽后再输就会倒下。"),
                Attribute("mana", "法力", "施放技能时消耗，技能另有回合冷却。"),
                Attribute("hudun", "护盾", "先于战力承受伤害，也能挡一次战败。离开本层时清空。"),
                Attribute("jianshang", "减伤", "降低箭矢和盾牌对你的伤害。"),
                Attribute("shanbi", "闪避", "有机会躲开射手射来的箭矢。"),
                Attribute("gongsu", "闪击", "有机会绕过盾卫的掩护，直取目标。"),
                Attribute("fanshang", "反伤", "扛住箭矢或盾牌后，按比例削减对方的战力。"),
                Attribute("luck", "幸运", "越高，挑选奖励时越容易多一个选项。"),
                Attribute("goldup", "额外金币", "每次击杀怪物，都能得到更多金币。"),
                Attribute("expup", "经验加成", "每次击杀怪物，都能得到更多经验。")
            ),
            Ink($"减伤、闪避和闪击的基础上限都是{Key(" 60%")}。", 32),
        ];

    /// <summary>
    /// The illustration works the formula through: 200 × (1 + 0.5) × 2 = 600. Its four numbers are
    /// literals and have to agree with each other.
    /// </summary>
    public static Node[] Equipment()
    {
        // The example affix comes from the table, so its icon, name, point limit and values follow
        // the data. The text gives the first value as that of 1 point and the last as that of the
        // full count, which relies on the values being in order of points.
        var example = M_G_ZhuangBeiWord.Require(word => word.f_is_basic && word.f_type == ShuXing.战力加值);
        return
        [
            Scenery(
                    Palette.DarkPanel,
                    Text("基础战力 = 加值 ×（1 + 加成）× 倍率", 40).Colored(Palette.Selection),
                    Row(
                            Captioned(Icon("Texture/Icon/zhanli_jiazhi", 120), "加值 200"),
                            Captioned(Icon("Texture/Icon/zhanli_jiacheng", 120), "加成 +50%"),
                            Captioned(Icon("Texture/Icon/zhanli_beilv", 120), "倍率 x2"),
                            Then(),
                            Captioned(Icon("Texture/Icon/zhanli", 120), "战力 600")
                        )
                        .Spaced(0)
                        .FillWidth()
                )
                .Flowing(Flow.Column),
            Point(
                Icon(example.Icon(), 124),
                "同名词条，点数相加",
                $"身上各件装备的同名词条合起来算，最多 {example.f_max_lv} 点。{example.f_showname} 1 点是"
                    + $"{Key($" +{example.f_lv1_values[0]}")}，凑满则是{Key($" +{example.f_lv1_values[^1]}")}。"
            ),
            Point("Ui/up", "词条等级", "升级和词条宝箱能把词条提到最高 3 级，同样的点数效果更强。"),
            Point("Ui/improve", "改良", "有改良点数的装备，可以在强化宝箱或镶嵌宝箱里添上新词条。"),
            Point("Ui/bag", "记得换装", "头像旁出现箭头，说明背包里有能提升战力的装备。点头像去换上。"),
        ];
    }

    /// <summary>
    /// The first string of an entry also finds the chest's figure, so it cannot be reworded freely.
    /// The amounts, such as 2 life, 60 mana and 1000 gold, are not read from the chests.
    /// </summary>
    public static Node[] Chests() =>
        [
            .. Pairs(
                Chest("木箱", "白送一份金币、骰子或属性。"),
                Chest("经验宝箱", "看准时机停下，越准经验越多。"),
                Chest("普通词条宝箱", "免费提升一个词条的等级。"),
                Chest("词条宝箱", "献祭两件指定部位的装备，升级词条。"),
                Chest("装备宝箱", "两件同品质装备，合成更高品质。"),
                Chest("随机宝箱", "一件装备，换成同品质的另一件。"),
                Chest("强化宝箱", "献祭同套装的装备，添一条词条。"),
                Chest("镶嵌宝箱", "把箱中的符文镶到一件装备上。"),
                Chest("生命宝箱", "献祭一件装备，恢复 2 点生命。"),
                Chest("法力宝箱", "献祭一件装备，恢复 60 点法力。"),
                Chest("属性宝箱", "献祭一件装备，换取它的属性。"),
                Chest("武器宝箱", "花 1000 金币，提升武器战力。")
            ),
            Ink($"除经验宝箱外，都可以{Key("先离开，稍后再来")}。", 32),
        ];

    /// <summary>
    /// The three names are lookup keys; the captions come from the rows' display names, so a change
    /// of display name needs no edit here.
    /// </summary>
    public static Node[] Artifacts() =>
        [
            Scenery(
                    Palette.DarkPanel,
                    new[] { "不屈石心", "时空沙漏", "贤者之石" }
                        .Select(M_G_ShenQi.Named)
                        .Select(relic => Captioned(Framed(RarityArt.Artifact, relic.Icon(), 200), relic.f_showname))
                )
                .Pad(20, 40),
            Point(
                "Ui/artifact",
                "出发前装备",
                $"在角色页装上神器，它会陪你走完整局。最多{Key("三件")}，更多槽位由天赋开启。"
            ),
            Point(
                "Ui/soul",
                "用残魂唤醒",
                $"有些神器写着所需的残魂，在本局{Key("全部学会")}之后才会生效。挑残魂时记得照顾它们。"
            ),
            Point("Ui/trophy", "靠成就收集", "战士和法师各有十五件神器，靠成就解锁。"),
        ];

    /// <summary>
    /// Both unlocking conditions are the descriptions of the achievements that grant the modes,
    /// found by their reward. The second key is written without the dot that the visible name has,
    /// because it must equal the stored reward; adding the dot would break the match.
    /// </summary>
    public static Node[] Endless() =>
        [
            Scenery(
                    Palette.DarkPanel,
                    Captioned(Model("GuaiWu/boss_banrenma", 130), "章节 5 层"),
                    Then(),
                    Captioned(Model("GuaiWu/boss_kulouwang", 130), "无尽 15 层"),
                    Then(),
                    Captioned(Model("GuaiWu/boss_julong", 130), "真·无尽 100 层")
                )
                .Pad(20, 124, 20, 24),
            Point(
                "Icon/reward_wujin",
                "如何解锁",
                $"无尽模式：{Key(Requirement("无尽模式"))}\n真·无尽模式：{Key(Requirement("真无尽模式"))}"
            ),
            Point(
                "Ui/portal",
                "继续深入",
                "解锁后，走完第 5 层（或第 15 层）可以选择继续。怪物越来越强，每五层换一片地域和一位首领。"
            ),
            Point(
                "Ui/trophy",
                "胜利已经到手",
                $"从第 6 层起，无论倒下还是在暂停里结束挑战，都{Key("按胜利结算")}。放心往下走吧。"
            ),
        ];
}
