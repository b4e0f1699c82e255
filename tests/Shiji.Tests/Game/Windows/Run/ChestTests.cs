/*
 * Tests the chests found on a run's floor: which pieces a window accepts, what it takes and pays,
 * and how it survives leaving, restarts and failed saves. Most tests give the hero pieces, open a
 * chest through Open, pick pieces and confirm, then compare the bag, attributes and chest row.
 * Offers live in the chest row as JSON, so a test can plant one before opening. Resume stands for
 * a restart and goes back to the last save, which is why changes that must survive are checked
 * after it.
 */
namespace Shiji.Tests;

public sealed class ChestTests : IDisposable
{
    private readonly TestGame game = TestGame.OnFloor(100, Foe.Goblin(9999));
    /// <summary>
    /// Set by Open or by the test itself, so it may be read only after one of them has run.
    /// </summary>
    private BaoXiang chest = null!;

    /// <summary>
    /// A kind listed here must show 离开 and be takable with ten rare pieces and 1000 gold. One that
    /// uses up pieces also needs its count in the switch that ends the test.
    /// </summary>
    public static TheoryData<string> ChestsThatCanBeLeft =>
        [
            "词条宝箱",
            "生命宝箱",
            "装备宝箱",
            "法力宝箱",
            "强化宝箱",
            "武器宝箱",
            "普通词条宝箱",
            "属性宝箱",
            "随机宝箱",
            "镶嵌宝箱",
            "木箱",
        ];

    private Attr Core => game.Hero.attr.core;

    /// <summary>
    /// Weapons are left out, so counts taken from the bag speak only of the pieces that chests
    /// trade in.
    /// </summary>
    private static List<M_S_ZhuangBei> Bag => M_S_ZhuangBei.FindEntities(piece => piece.Slot != ZhuangBeiType.武器);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chest_waits_for_a_panel_that_was_opened_while_its_lid_rose()
    {
        game.TapWorld(game.AddChest("随机宝箱").Position);
        // Waiting for the hero to be held proves that the opening has begun before the panel is
        // tapped. The chest window must then wait, and appear one step after the panel closes.
        game.WaitUntil(() => !game.Hero.canMove);
        game.Tap("portrait");
        game.Wait(2);
        Assert.IsType<W_StagePlayer>(Assert.Single(game.Windows));

        game.Tap("close");
        game.Step();
        Assert.IsType<W_BaoXiang10>(Assert.Single(game.Windows));
    }

    [Theory]
    [InlineData("装备宝箱", false)]
    [InlineData("随机宝箱", false)]
    [InlineData("强化宝箱", false)]
    [InlineData("镶嵌宝箱", false)]
    [InlineData("词条宝箱", true)]
    public void A_restart_before_a_trade_is_confirmed_finds_the_chest_untaken_and_the_pieces_owned(
        string kind,
        bool reroll
    )
    {
        foreach (var design in M_G_ZhuangBei.FindEntities(design => design.f_unlock && design.f_rare == Rare.稀有))
            M_S_ZhuangBei.Create(design);
        // Dice are needed for the 刷新 tap, which is part of what the restart has to undo.
        game.Hero.zhujue.f_dice = 3;
        chest = game.AddChest(kind);
        game.Stage.Save();
        var window = (PieceChest)game.Open(chest);
        // Taken after the opening but before the confirm: an opening may store an offer, and that
        // offer has to outlive the restart while the trade does not.
        var (owned, offer) = (Owned(), chest.baoxiang.f_param_json);
        Assert.True(game.FillSlots(window));
        game.Tap(window.btn_confirm);
        if (reroll)
            game.Tap("刷新");
        // Timed events come due meanwhile, and must not save half a trade.
        GameManager.gamestarted = true;
        game.Wait(70);
        Assert.IsType(reroll ? typeof(W_BaoXiang01b) : typeof(W_ZhuangBeiDetail), game.TopWindow);

        game.Resume();
        game.Wait(2);
        Assert.Equal((owned, offer), (Owned(), M_S_BaoXiang.Only.f_param_json));
        Assert.Null(game.TopWindow);
        // The chest must be open to a new trade, with the window it had at first, and not jump to
        // the result of the trade that was dropped.
        Assert.IsType(window.GetType(), game.Open(Assert.Single(game.Stage.node_baoxiang.GetAll<BaoXiang>())));
    }

    // The chest's first opening stores its offer and saves on a full disk; the trade made meanwhile is saved by nothing.
    [Fact]
    public void A_save_refused_while_a_chest_is_open_lands_as_its_step_made_it_once_there_is_room()
    {
        foreach (var design in M_G_ZhuangBei.FindEntities(design => design.f_unlock && design.f_rare == Rare.稀有))
            M_S_ZhuangBei.Create(design);
        game.Hero.zhujue.f_dice = 3;
        chest = game.AddChest("词条宝箱");
        game.Stage.Save();
        var disk = new UnpluggedStorage(game.Storage) { WritesFail = true };
        // The failing disk is put in place after the floor was saved and before the chest opens,
        // so the first write to be refused is the one made by the opening.
        Storage.Current = disk;
        var window = (PieceChest)game.Open(chest);
        var (owned, offer) = (Owned(), chest.baoxiang.f_param_json);
        game.Tap("知道了");
        Assert.True(DB.IsFailing);
        Assert.True(game.FillSlots(window));
        game.Tap(window.btn_confirm);
        game.Tap("刷新");

        disk.WritesFail = false;
        // Twice the retry interval leaves time for at least one new attempt after the disk has
        // room again.
        game.Wait(2 * (float)DB.RetrySeconds);
        Assert.False(DB.IsFailing);
        // The text that lands is the one refused earlier. Writing the present state instead would
        // save the pieces as gone with their result still unconfirmed.
        Assert.Equal(disk.Refused, disk.Read(DB.ToKeyString(DB.savepath)));
        Assert.IsType<W_BaoXiang01b>(game.TopWindow);

        game.Resume();
        game.Wait(2);
        Assert.Equal((owned, offer), (Owned(), M_S_BaoXiang.Only.f_param_json));
        // Guards the comparison above: two empty offers would be equal too, and prove nothing.
        Assert.NotEqual("", offer);
        Assert.IsType(window.GetType(), game.Open(Assert.Single(game.Stage.node_baoxiang.GetAll<BaoXiang>())));
    }

    /// <summary>A floor saved by a build that kept trades, with the trade's result still to confirm.</summary>
    [Theory]
    [InlineData("随机宝箱", """{"piece":"{0}","affix":""}""", typeof(W_ZhuangBeiDetail))]
    [InlineData("词条宝箱", """{"type1":0,"type2":0,"paid":true,"word_names":[]}""", typeof(W_BaoXiang01b))]
    public void A_trade_kept_by_an_older_build_goes_on_to_its_result_once_the_chest_is_opened(
        string kind,
        string record,
        Type result
    )
    {
        var made = M_S_ZhuangBei.Create(M_G_ZhuangBei.Require(design => design.f_unlock));
        chest = game.AddChest(kind);
        // Replace is used because the record is full of JSON braces, which string.Format would
        // take for placeholders. The affix record has no {0} and passes unchanged.
        chest.baoxiang.f_param_json = record.Replace("{0}", made.f_name);
        game.Stage.Save();
        game.Resume();
        game.Wait(2);
        // Loading alone must not bring up the pending result; it waits for the tap on the chest.
        Assert.Null(game.TopWindow);

        game.TapWorld(Assert.Single(game.Stage.node_baoxiang.GetAll<BaoXiang>()).Position + new Vector2(0, 0.2f));
        game.WaitUntil(() => game.TopWindow?.GetType() == result);
        // The two results are finished differently: a mastery needs a card and then the choose
        // button, while the piece detail is closed by its last text button.
        if (game.TopWindow is W_BaoXiang01b masteries)
        {
            game.Wait(1);
            game.Tap(masteries.Node.GetAll<OfferCard>()[0]);
            game.Tap(masteries.btn_xuanze);
        }
        else
            game.Tap(game.TopWindow!.Node.GetAll<TextButton>().Last());
        game.Resume();
        // Exactly one piece by that name shows that finishing the kept trade neither creates the
        // piece again nor takes another as payment.
        Assert.Equal([made.f_name], Bag.ConvertAll(piece => piece.f_name));
        Assert.Empty(M_S_BaoXiang.FindEntities());
    }

    /// <summary>The pieces are paid already and nothing can rise: a window with no card and no leave would hold the hero.</summary>
    [Fact]
    public void An_affix_trade_kept_by_an_older_build_with_every_mastery_at_the_top_takes_the_chest_and_frees_the_hero()
    {
        // Level 3 is the top of a mastery, so with all of them there the result window would have
        // no card to show.
        M_S_ZhuJueWord.FindEntities().ForEach(word => word.f_lv = 3);
        chest = game.AddChest("词条宝箱");
        chest.baoxiang.f_param_json = """{"type1":0,"type2":0,"paid":true,"word_names":[]}""";
        game.Stage.Save();
        game.Resume();
        game.Wait(2);

        game.TapWorld(Assert.Single(game.Stage.node_baoxiang.GetAll<BaoXiang>()).Position + new Vector2(0, 0.2f));
        // Without first seeing the hero held, the later check that he can move would also pass if
        // the tap had never reached the chest.
        game.WaitUntil(() => !game.Hero.canMove);
        game.Wait(3);
        Assert.Empty(game.Windows);
        Assert.Equal((true, 0), (game.Hero.canMove, M_S_BaoXiang.FindEntities().Count));
        game.Resume();
        Assert.Empty(M_S_BaoXiang.FindEntities());

        // The goblin's answer to the attack costs one life, which shows that turns run again and
        // not only that the movement flag is back.
        var lives = game.Hero.attr.hp;
        game.Attack(game.Monsters[0]);
        Assert.Equal(lives - 1, game.Hero.attr.hp);
    }

    /// <summary>The pieces with their affixes, the masteries, the dice and the chest.</summary>
    private static string Owned() =>
        string.Join(
            " ",
            [
                .. Bag.Select(piece =>
                    $"{piece.f_name}:{piece.f_gailiang}{piece.f_is_equip}"
                    + string.Concat(
                        M_S_ZhuangBeiWord
                            .FindEntities(word => word.f_item == piece)
                            .Select(word => $"/{word.f_word.f_name}{word.f_value}")
                    )
                ),
                .. M_S_ZhuJueWord.FindEntities().Select(word => $"{word.f_name}{word.f_lv}"),
                $"dice{M_S_ZhuJue.Only.f_dice}",
                $"chests{M_S_BaoXiang.FindEntities().Count} untaken{M_S_BaoXiang.FindEntities().Count(chest => !chest.f_is_open)}",
            ]
        );

    [Theory]
    [MemberData(nameof(ChestsThatCanBeLeft))]
    public void A_chest_is_left_unchanged_offers_the_same_after_a_restart_and_is_gone_once_taken(string kind)
    {
        foreach (var design in M_G_ZhuangBei.FindEntities(design => design.f_unlock && design.f_rare == Rare.稀有))
            M_S_ZhuangBei.Create(design);
        // This is the exact price of the weapon chest, the one kind here that is paid in gold.
        game.Hero.zhujue.f_gold = 1000;
        chest = game.AddChest(kind);
        game.Stage.Save();

        // Slots are filled before leaving, so the test also shows that picked pieces are not spent
        // by 离开.
        if (game.Open(chest) is PieceChest window)
            Assert.True(game.FillSlots(window));
        var offer = chest.baoxiang.f_param_json;
        // Only these four kinds write an offer when opened; for the rest the stored text stays
        // empty.
        Assert.Equal(kind is "词条宝箱" or "普通词条宝箱" or "镶嵌宝箱" or "木箱", offer != "");
        game.Tap("离开");
        Assert.Equal((true, false, 10), (game.Hero.canMove, chest.is_opened, Bag.Count));
        game.Open(chest);

        game.Resume();
        // Rolls are pinned before the reopening, so an unchanged offer points to the stored row
        // and not to a lucky second draw.
        TestGame.Roll(0.99f);
        game.Open(game.Stage.node_baoxiang.GetAll<BaoXiang>().Single());
        Assert.Equal(offer, M_S_BaoXiang.Only.f_param_json);
        Assert.True(game.TakeChestOrLeave());
        Assert.True(game.Hero.canMove);
        Assert.Null(game.TopWindow);

        game.Resume();
        Assert.Empty(game.Stage.node_baoxiang.GetAll<BaoXiang>());
        // Counted from ten pieces: the affix chest takes two, an attribute chest takes one, fusing
        // and strengthening turn two into one, and the random chest swaps one for one.
        Assert.Equal(
            kind switch
            {
                "词条宝箱" => 8,
                "生命宝箱" or "法力宝箱" or "属性宝箱" or "装备宝箱" or "强化宝箱" => 9,
                _ => 10,
            },
            Bag.Count
        );
    }

    /// <summary>
    /// Cells come in rows of five with at least four rows: 0 and 20 pieces give 20 cells, and 21
    /// need a fifth row, so 25.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(20, 20)]
    [InlineData(21, 25)]
    public void The_list_holds_the_owned_pieces_by_rarity_in_whole_rows(int pieces, int cells)
    {
        for (var i = 0; i < pieces; i++)
            Give((Rare)(3 - i % 4));
        // A temporary piece is owned as well but must not be listed, so the expected count stays
        // at the plain pieces.
        Give().f_is_temp = true;
        var window = Open<W_BaoXiang02>("生命宝箱");
        Assert.Equal((pieces, cells), (window.Pieces.Count, window.scollview.ItemCount));
        // OrderBy is stable, so this holds for any list that rises in rarity, in whatever order
        // equal pieces stand. The pieces were given in falling rarity to make the sorting matter.
        Assert.Equal(window.Pieces.OrderBy(piece => piece.f_zhuangbei.f_rare), window.Pieces);
        Assert.False(window.btn_confirm.Interactable);
    }

    [Theory]
    [InlineData("词条宝箱")]
    [InlineData("装备宝箱")]
    [InlineData("随机宝箱")]
    [InlineData("强化宝箱")]
    [InlineData("镶嵌宝箱")]
    [InlineData("普通词条宝箱")]
    public void A_chest_with_nothing_to_give_takes_nothing_and_can_be_left(string kind)
    {
        // Both pieces share one design, and the lines below close off the ways to gain: masteries
        // are at the top, no other design is unlocked and affixes cost 999. The pieces are given
        // first because Give needs an unlocked design.
        M_S_ZhuangBei[] pieces = [Give(), Give()];
        M_S_ZhuJueWord.FindEntities().ForEach(word => word.f_lv = 3);
        M_G_ZhuangBei.FindEntities().ForEach(design => design.f_unlock = design == pieces[0].f_zhuangbei);
        M_G_ZhuangBeiWord.FindEntities().ForEach(word => word.Override("f_cost", "999"));
        TestGame.Roll(0);
        Open<Window>(kind);
        Assert.False(game.TakeChestOrLeave());
        Assert.Equal(pieces, Bag);
        Assert.Equal((true, false), (game.Hero.canMove, chest.is_opened));
    }

    [Theory]
    [InlineData("生命宝箱", false)]
    [InlineData("随机宝箱", true)]
    [InlineData("镶嵌宝箱", true)]
    public void A_second_confirm_in_the_same_frame_does_nothing(string kind, bool showsResult)
    {
        var piece = Give();
        (Core.hp, Core.max_hp) = (1, 9);
        var window = Open<PieceChest>(kind);
        game.Pick(piece);
        // The position is read before the first press, so both taps hit the same spot even if the
        // window changes in between.
        var place = window.btn_confirm.WorldPosition;
        Pointer.Press(place);
        Pointer.Release(place);
        game.TapAt(place);
        window.Confirm();
        // One payment lifts the lives from 1 to 3. A second would give 5, which the maximum of 9
        // leaves room to show.
        Assert.Equal(showsResult ? (1, 1, 1) : (3, 0, 0), (Core.hp, Bag.Count, game.Windows.Count()));
        Assert.Equal(kind == "镶嵌宝箱" ? 1 : 0, Bag.Sum(owned => owned.f_gailiang));
    }

    [Theory]
    [InlineData(MuXiangType.金币, 239, "金币+239", 239)]
    [InlineData(MuXiangType.重选选项, 1, "刷新次数+1", 1)]
    [InlineData(MuXiangType.生命, 1, "恢复1点生命值", 1)]
    [InlineData(MuXiangType.法力, 20, "恢复20点魔力值", 20)]
    [InlineData(MuXiangType.减伤, 0.01f, "减伤+1%", 0.01)]
    [InlineData(MuXiangType.攻速, 0.01f, "闪击+1%", 0.01)]
    [InlineData(MuXiangType.反伤, 0.1f, "反伤+10%", 0.1)]
    [InlineData(MuXiangType.闪避, 0.01f, "闪避+1%", 0.01)]
    [InlineData(MuXiangType.金币加成, 0.25f, "额外金币+25%", 0.25)]
    [InlineData(MuXiangType.经验加成, 0.2f, "经验加成+20%", 0.2)]
    [InlineData(MuXiangType.幸运, 0.2f, "幸运+20%", 0.2)]
    public void A_wooden_box_gives_what_it_shows_once(MuXiangType type, float value, string text, double gain)
    {
        // Gold and dice sit on the hero's row. The other kinds are looked up by name, so each
        // needs a ShuXing member spelled the same, or Enum.Parse throws.
        double Amount() =>
            type switch
            {
                MuXiangType.金币 => game.Hero.zhujue.f_gold,
                MuXiangType.重选选项 => game.Hero.zhujue.f_dice,
                _ => Core.dic[Enum.Parse<ShuXing>(type.ToString())],
            };
        (Core.hp, Core.mp) = (1, 0);
        var before = Amount();
        var window = Open<W_MuXiang>("木箱", new MuXiangJson { type = (int)type, value = value });
        Assert.Equal(text, RichText.Strip(window.text_desc.Text));
        game.Tap("领取");
        // The box was used up by the tap; a direct call must not add the gain again.
        window.Get();
        // Five decimals are compared because a float such as 0.01f is not exactly 0.01 once
        // widened to double.
        Assert.Equal(gain, Amount() - before, 5);
    }

    [Fact]
    public void A_soul_doubles_what_a_wooden_box_pays_but_not_what_it_shows()
    {
        game.LearnUpTo("幸运星", 3);
        // No type is given, so the enum's zero value applies, which is gold. The box shows 239 and
        // pays 2 * 239 = 478.
        var window = Open<W_MuXiang>("木箱", new MuXiangJson { value = 239 });
        Assert.Equal("金币+239", window.text_desc.Text);
        game.Tap("领取");
        Assert.Equal(478, game.Hero.zhujue.f_gold);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_wooden_box_draws_a_life_only_from_the_fourth_floor_on(int floor, bool hasLife)
    {
        // Floors count from zero, so 3 is the fourth.
        game.Hero.zhujue.f_stage = floor;
        var window = Open<W_MuXiang>("木箱");
        // Two hundred draws give each kind ample chance to appear; the set then holds ten kinds,
        // or eleven with the life.
        var types = Enumerable.Range(0, 200).Select(_ => (MuXiangType)window.RandomMuXiang().type).ToHashSet();
        Assert.Equal((hasLife ? 11 : 10, hasLife), (types.Count, types.Contains(MuXiangType.生命)));
    }

    [Theory]
    [InlineData(5, 12)]
    [InlineData(30, 32)]
    public void The_affix_chest_takes_its_two_slot_types_and_raises_a_mastery(int heroLevel, int weightsLevel)
    {
        var (helmet, other, third, boots) = (Give(), Give(), Give(), Give(type: ZhuangBeiType.靴子));
        game.Hero.zhujue.f_lv = heroLevel;
        var levels = M_S_ZhuJueWord.All.Sum(word => word.f_lv);
        // A default offer leaves both slot types at zero, which asks for two helmets. Boots are
        // therefore refused, and so is a third helmet once both slots are full.
        var window = Open<W_BaoXiang01>("词条宝箱", new BaoXiang01Json());
        game.Pick(helmet);
        Assert.Equal((false, false), (window.CanClick(boots), window.btn_confirm.Interactable));
        game.Pick(other);
        Assert.False(window.CanClick(third));
        game.Tap("献祭");

        var choice = game.Await<W_BaoXiang01b>();
        // The pieces are gone from the slots, yet the chest does not count as opened until a
        // mastery has been chosen.
        Assert.Equal((weightsLevel, false), (choice.lv.f_lv, chest.is_opened));
        game.Tap("刷新");
        Assert.Equal(4, game.Hero.zhujue.f_dice);
        Assert.DoesNotContain(M_S_ZhuJueWord.All, word => word.f_is_next);
        game.TakeChestOrLeave();
        Assert.Equal([third, boots], Bag);
        Assert.Equal((levels + 1, true), (M_S_ZhuJueWord.All.Sum(word => word.f_lv), chest.is_opened));
    }

    [Fact]
    public void The_ordinary_affix_chest_replaces_an_offer_that_was_mastered_meanwhile()
    {
        var first = Open<W_BaoXiang08>("普通词条宝箱").citiaos;
        game.Tap("离开");
        // Raising the middle mastery to the top makes it useless as an offer. Only that place may
        // change on reopening, and the stored names must follow.
        first[1].f_lv = 3;
        var second = ((W_BaoXiang08)game.Open(chest)).citiaos;
        Assert.Equal((first[0], first[2]), (second[0], second[2]));
        Assert.DoesNotContain(second[1], first);
        Assert.Equal(second.Select(word => word.f_name), chest.StoredOffer<BaoXiang08Json>()!.word_names);
        var level = second[0].f_lv;
        game.TakeChestOrLeave();
        Assert.Equal(level + 1, second[0].f_lv);
    }

    [Theory]
    [InlineData(ZhuangBeiType.头盔, true)]
    [InlineData(ZhuangBeiType.手套, false)]
    public void Two_pieces_fuse_into_the_next_rarity_and_keep_a_slot_type_they_share(
        ZhuangBeiType secondType,
        bool isHelmet
    )
    {
        var (first, second, lesser, mythic) = (Give(Rare.传奇), Give(Rare.传奇, secondType), Give(), Give(Rare.神话));
        var window = Open<W_BaoXiang03>("装备宝箱");
        // A mythic piece is refused because there is no rarity above it to fuse into; a rare one
        // is accepted only until a legendary has been picked, as both must match.
        Assert.Equal((true, false), (window.CanClick(lesser), window.CanClick(mythic)));
        game.Pick(first);
        Assert.False(window.CanClick(lesser));
        game.Pick(second);
        TestGame.Roll(0.99f);
        game.Tap("合成");
        // Single passes only if both fused pieces have left the bag and one new piece has come in.
        var made = Assert.Single(Bag.Except([lesser, mythic]));
        Assert.Equal(
            (Rare.神话, isHelmet, true),
            (made.f_zhuangbei.f_rare, made.Slot == ZhuangBeiType.头盔, made.f_is_equip)
        );
        // The affix rows must add up to the base affixes of the pieces left, so rows of the fused
        // pieces may not linger and the new piece gets no extras.
        Assert.Equal(Bag.Sum(piece => piece.f_zhuangbei.BaseAffixes().Count), M_S_ZhuangBeiWord.All.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_piece_replaces_the_worn_one_only_when_it_is_stronger(bool wornIsBare)
    {
        var (worn, spare) = (Give(), Give(type: ZhuangBeiType.靴子));
        // With one design unlocked the swap can only give a twin of the worn piece. Twins are
        // equal in strength, so the worn one stays on unless its affixes were deleted.
        M_G_ZhuangBei.FindEntities().ForEach(design => design.f_unlock = design == worn.f_zhuangbei);
        worn.Equip();
        if (wornIsBare)
            worn.Words().DeleteAll();
        // The hero's attributes have to be counted again after equipping and stripping, before the
        // chest compares strengths.
        game.Hero.CountAttr();
        Open<W_BaoXiang10>("随机宝箱");
        game.Pick(spare);
        game.Tap("交换");
        Assert.Equal([!wornIsBare, wornIsBare], Bag.Select(piece => piece.f_is_equip));
    }

    [Fact]
    public void The_strengthen_chest_wants_a_free_point_and_a_piece_of_the_same_set_and_does_not_cap_the_points()
    {
        var (target, spent, stranger) = (Give(), Give(type: ZhuangBeiType.靴子), Give(Rare.史诗));
        // A piece at its maximum has no point free to be strengthened, but it can still be fed to
        // another.
        spent.f_gailiang = spent.f_gailiang_max;
        target.f_zhuangbei.Override("f_gailiang_cost", "15|15");
        var window = Open<W_BaoXiang06>("强化宝箱");
        Assert.False(window.CanClick(spent));
        game.Pick(target);
        Assert.False(window.CanClick(stranger));
        game.Pick(spent, target);
        // The piece without a free point must not remain selected as the one to strengthen. Picked
        // in the order target, then spent, the pair is accepted.
        Assert.False(window.IsSelect(spent));
        game.Pick(target, spent);
        TestGame.Roll(0);
        game.Tap("强化");
        Assert.Equal([target, stranger], Bag);
        // The added affix is the last in the list and marked extra. A cost of 15 and a roll of 0
        // give 7 here, where the inlay chest below, which has a cap, gives 6.
        Assert.Equal((1, true, 7f), (target.f_gailiang, target.Words()[^1].f_is_extra, target.Words()[^1].f_value));
    }

    [Fact]
    public void The_inlay_chest_caps_its_rune_and_sets_what_it_shows()
    {
        var piece = Give();
        M_G_GuanQia.OfStage(0).Override("f_gailiang_cost", "15|15");
        TestGame.Roll(0);
        var window = Open<W_BaoXiang11>("镶嵌宝箱");
        Assert.Equal("添加词条\n力量[Lv.2] 6", window.text_fuwen.Text);
        game.TakeChestOrLeave();
        // Shown text and applied affix must agree: the same name, the same 6, and one point used
        // on the piece.
        Assert.Equal(("力量", 6f, 1), (piece.Words()[^1].f_word.f_name, piece.Words()[^1].f_value, piece.f_gailiang));
    }

    [Theory]
    [InlineData("生命宝箱", ShuXing.生命, 2)]
    [InlineData("法力宝箱", ShuXing.法力, 60)]
    [InlineData("属性宝箱", ShuXing.生命上限, 1)]
    [InlineData("属性宝箱", ShuXing.法力上限, 1)]
    [InlineData("属性宝箱", ShuXing.反伤, 1.9)]
    public void A_sacrifice_pays_its_attribute(string kind, ShuXing attribute, double gain)
    {
        var design = Give().f_zhuangbei;
        design.Override("f_xianji_shuxing", attribute.ToString());
        // The life and mana chests pay 2 and 60 whatever this value says. The attribute chest does
        // use it, dropping the fraction for the two maximums, 1.9 to 1, but keeping 1.9 for 反伤.
        design.Override("f_xianji_value", "1.9");
        (Core.max_hp, Core.max_mp) = (9, 200);
        var before = Core.dic[attribute];
        Open<PieceChest>(kind);
        game.TakeChestOrLeave();
        Assert.Equal(gain, Core.dic[attribute] - before, 5);
    }

    [Theory]
    [InlineData(0, 1481)]
    [InlineData(55, 1481)] // the edge belongs to the zone
    [InlineData(-165, 987)]
    [InlineData(166, 494)]
    public void The_experience_chest_pays_by_where_the_cursor_stops(float cursor, long exp)
    {
        // A flat 1234 per level makes the sums easy to follow: 120, 80 and 40 percent give 1480.8,
        // 987.2 and 493.6, rounded to 1481, 987 and 494.
        M_G_ZhuJueLv.FindEntities().ForEach(level => level.Override("f_exp", "1234"));
        TestGame.Roll(0.5f);
        var window = Open<W_BaoXiang04>("经验宝箱");
        window.node_youbiao.Position = new Vector2(cursor, 0);
        window.OnClick();
        // The second click must change nothing, or the experience would be paid twice.
        window.OnClick();
        game.WaitUntil(() => chest.is_opened, seconds: 1);
        // Experience spent on level-ups is added back: 1481 leaves 247 on the row after one level.
        // Only that case passes 1234 and opens the level-up window.
        Assert.Equal(exp, game.Hero.zhujue.f_exp + 1234 * game.Hero.lvUps.Count);
        Assert.Equal(exp > 1234, game.TopWindow is W_LevelUpZhuangBei);
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void The_weapon_chest_sells_power_for_a_thousand_gold(int gold, bool buys)
    {
        game.Hero.zhujue.f_gold = gold;
        var window = Open<W_BaoXiang07>("武器宝箱");
        Assert.Equal(buys, game.TakeChestOrLeave());
        // Buying empties the purse and adds the weapon's own bonus to a power of 100; one gold
        // short leaves both as they were.
        Assert.Equal(
            buys ? (0, 100 + window.weapon.f_wuqi_baoxiang_up) : (999, 100L),
            (game.Hero.zhujue.f_gold, game.Hero.attr.zhanli)
        );
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void The_bare_window_uses_the_chest_up_or_leaves_it(bool takes, bool nextFrame)
    {
        // Opened and closed only to place a chest of a real kind on the floor, which the bare
        // window is then given.
        Open<W_MuXiang>("木箱").Close();
        var window = GameManager.ShowWindow<W_BaoXiangCommon>();
        window.Init(chest, game.Hero);
        if (nextFrame)
            game.Stage.StartRoutine(takes ? window.confirm() : window.leave());
        else
            game.Tap(takes ? "确定" : "离开");
        game.Step(2);
        Assert.Equal((takes, true, false), (chest.is_opened, game.Hero.canMove, window.IsAlive));
    }

    [Theory]
    [InlineData("随机宝箱", 1)]
    [InlineData("武器宝箱", 1)]
    [InlineData("生命宝箱", 0)]
    [InlineData("普通词条宝箱", 0)]
    public void The_hero_can_be_looked_up_without_leaving_the_chest(string kind, int panelClicks)
    {
        var window = Open<RunWindow>(kind);
        foreach (
            var (button, opens, clicks) in new[]
            {
                ("装备", typeof(W_StagePlayer), panelClicks),
                ("词条", typeof(W_CiTiaoDetail), 1),
                ("属性", typeof(W_PlayerShuXIng), 1),
                ("残魂", typeof(W_CanHunQiYue), 1),
            }
        )
        {
            // Cleared for each button, so the count covers a single opening and not the close tap
            // before it.
            game.Sound.Played.Clear();
            game.Tap(button);
            Assert.IsType(opens, game.TopWindow);
            Assert.Equal(clicks, game.Sound.Played.Count(clip => Path.GetFileName(clip) == nameof(SE.click)));
            game.Tap("close");
            // Same compares the instance: the chest window must have stayed open underneath, not
            // been built anew.
            Assert.Same(window, game.TopWindow);
        }
    }

    /// <summary>
    /// Require needs a design that is unlocked at the time of the call, so a test that locks
    /// designs has to give its pieces beforehand.
    /// </summary>
    private static M_S_ZhuangBei Give(Rare rarity = Rare.稀有, ZhuangBeiType type = ZhuangBeiType.头盔) =>
        M_S_ZhuangBei.Create(
            M_G_ZhuangBei.Require(design => design.f_unlock && design.f_rare == rarity && design.f_type == type)
        );

    private T Open<T>(string kind, object? offer = null)
        where T : Window
    {
        // The offer must be stored between placing and opening the chest, since the window reads
        // it as it opens; without one the window draws its own. The cast fails the test if the
        // kind opens another window.
        chest = game.AddChest(kind);
        if (offer != null)
            chest.Store(offer);
        return (T)game.Open(chest);
    }
}
