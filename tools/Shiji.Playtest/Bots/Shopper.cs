/*
 * Turns what runs have earned into lasting upgrades for one class. Visit makes the whole round: it
 * claims rewards, unlocks the class if it can, spends gold and then ore, equips artifacts and ends
 * on the 冒险 tab. Rest passes the time until stamina is full. Prices and unlocks are read from the
 * game's tables, while purchases are made by taps through Pay. Gold goes through a list of offers,
 * each carrying its price, its worth and the action that buys it.
 */
namespace Shiji.Playtest;

/// <summary>The careful bot between runs: it collects what is due and spends it on one class, by taps.</summary>
public sealed partial class Shopper(Driver game, JueSeZhiYe zhiye)
{
    /// <summary>Worth of one level, in the unit of <see cref="Tastes"/>.</summary>
    private static readonly Dictionary<string, double> Talents = new()
    {
        ["减伤"] = 0.01 * Tastes.Of(ShuXing.减伤),
        ["闪避"] = 0.01 * Tastes.Of(ShuXing.闪避),
        ["攻速"] = 0.01 * Tastes.Of(ShuXing.攻速),
        ["反伤"] = 0.1 * Tastes.Of(ShuXing.反伤),
        ["幸运"] = 0.2 * Tastes.Of(ShuXing.幸运),
        ["额外金币"] = 0.2 * Tastes.Of(ShuXing.金币加成),
        ["经验加成"] = 0.25 * Tastes.Of(ShuXing.经验加成),
        ["魔力值"] = 20 * Tastes.Mana,
        ["刷新次数"] = 0.05,
        ["生命值"] = Tastes.Life,
        [M_Q_JueSeTianFu.ArtifactSlotType] = 0.3,
    };

    /// <summary>Its favourites, best first. Any other artifact beats an empty slot.</summary>
    private static readonly string[] Artifacts =
    [
        "烙铁徽记",
        "不屈石心",
        "战争号角",
        "棘刺项圈",
        "鸡蛇尾羽",
        "星辰织缕",
        "奥术透镜",
        "幸运色子",
        "魔力涌泉",
        "回音海螺",
    ];

    public static long Gold => ZiYuan.Qty(JuWaiZiYuan.金币);
    public static long Ore => ZiYuan.Qty(JuWaiZiYuan.矿石);

    /// <summary>Lasting upgrades bought so far. Rerolls do not count.</summary>
    public int Purchases { get; private set; }

    public long GoldSpent { get; private set; }
    public long OreSpent { get; private set; }

    /// <summary>Something is on sale for gold, or the next step waits for a clear and is still to be saved for.</summary>
    public bool WantsGold => GoldOffers().Any() || Gold < M_Q_JueSeShengWang.Current(zhiye).f_exp;

    /// <summary>
    /// At the last weapon level the price is null and the comparison false, so that level alone
    /// asks for no more ore.
    /// </summary>
    public bool WantsOre => NextWeapon != null || NextImprovement != null || Ore < Weapon.Next?.f_cost;

    private bool HasClass => M_Q_JueSeShengWang.IsClassUnlocked(zhiye);

    /// <summary>
    /// The tutorial and open windows are dealt with first, because the steps after them tap the
    /// hub's tabs.
    /// </summary>
    public void Visit()
    {
        game.Step(2);
        game.FollowTutorial();
        CloseWindows();
        Claim();
        // Taken after the first claim, and compared before the second, so that collected rewards
        // do not hide what was spent.
        var (gold, ore) = (Gold, Ore);
        UnlockClass();
        // Checked again here, because UnlockClass returns quietly when the class cannot be
        // unlocked yet.
        if (HasClass)
        {
            SpendGold();
            SpendOre();
            ChooseArtifacts();
        }
        (GoldSpent, OreSpent) = (GoldSpent + gold - Gold, OreSpent + ore - Ore);
        // Collects what became due through the purchases.
        Claim();
        Open("冒险");
    }

    /// <summary>Comes back when the stamina is full, and empties the idle chest.</summary>
    public void Rest()
    {
        var missing = GameManager.MaxTiLi - M_Q_Option.Only.f_tili;
        // Five missing points move the clock by five intervals. The wait that follows gives the
        // game frames in which to credit them.
        game.Clock.Advance(TimeSpan.FromSeconds(missing * GameManager.tili_intervel));
        game.WaitUntil(() => M_Q_Option.Only.f_tili >= GameManager.MaxTiLi);
        if (!ChengJiu.isUnlock(ChengJiu._角色))
            return;
        game.Press("idle chest");
        game.Press("领取");
    }

    private void Claim()
    {
        if (JuWaiManager.instance.btn_libao.Active)
        {
            Open("冒险");
            game.Press(JuWaiManager.instance.btn_libao);
            game.Press("领取");
            CloseWindows();
        }
        if (!M_Q_ChengJiu.All.Any(row => row is { f_is_clear: true, f_is_get: false, f_is_show: true }))
            return;
        Open("冒险");
        Open("成就");
        // Reached only when a shown achievement is cleared and not yet collected. The press goes
        // to the window's first option, so it relies on a collectable one standing there.
        game.Press(game.Await<W_ChengJiu>().Node.GetAll<W_ChengJiu_Option>()[0].obj_lingqu);
    }

    private void UnlockClass()
    {
        if (
            HasClass
            || !ChengJiu.isUnlock(ChengJiu._角色)
            || !Sight.CanPay(JuWaiZiYuan.矿石, M_G_JueSe.Of(zhiye).f_cost_unlock)
        )
            return;
        Buy(CharacterPage().btn_unlock);
        CloseWindows();
    }

    /// <summary>Buys the most for its money, and saves up rather than take something much worse.</summary>
    private void SpendGold()
    {
        // The offers are listed anew after each purchase, since it changes prices and what comes
        // next.
        while (GoldOffers().ToList() is { Count: > 0 } offers)
        {
            // The bar is half the best worth per gold among all offers, even those it cannot pay.
            // If the best is 0.3 for 1000, the bar is 0.00015: an affordable 0.05 for 200
            // (0.00025) is bought, while 0.05 for 500 (0.0001) is passed over and the gold kept.
            var least = offers.Max(offer => offer.Worth / offer.Price) / 2;
            var chosen = offers
                .Where(offer => Sight.CanPay(JuWaiZiYuan.金币, offer.Price) && offer.Worth / offer.Price >= least)
                .MaxBy(offer => offer.Worth / offer.Price);
            // Nothing affordable reaches the bar, so the rest is saved for a later visit.
            if (chosen == null)
                return;
            chosen.Buy();
        }
    }

    /// <summary>
    /// Offers come lazily, so WantsGold stops at the first one. Those it cannot afford are listed
    /// too, which lets SpendGold save for them.
    /// </summary>
    private IEnumerable<Offer> GoldOffers()
    {
        var level = M_Q_JueSeShengWang.Current(zhiye);
        if (ChengJiu.isUnlock(ChengJiu._角色) && level is { Next: { } next, MissingClear: null })
        {
            // Gain is a share of the present hub power: a step from 100 to 110 at hub power 200 is
            // worth 0.05. The price stands in the current level's row, not in the next one's.
            var gain = (next.f_zhanli - level.f_zhanli) / (double)M_Q_JueSeShengWang.HubPower(zhiye);
            yield return new Offer(level.f_exp, gain, Train);
        }
        if (!ChengJiu.isUnlock(ChengJiu._天赋))
            yield break;
        foreach (var (type, worth) in Talents)
        {
            if (M_Q_JueSeTianFu.NextToBuy(type) is { f_unlock: true } talent)
                yield return new Offer(talent.Price, worth, () => Learn(type));
        }
    }

    private void Train()
    {
        var page = CharacterPage();
        // One offer covers both kinds of step: when the training button is not active, the other
        // one is pressed.
        Buy(page.btn_xunlian.Active ? page.btn_xunlian : page.btn_shengxing);
        CloseWindows();
    }

    private void Learn(string type)
    {
        Open("天赋");
        var page = game.Await<W_TianFu>();
        game.Press(page.options.Single(option => option.type == type));
        Buy(page.detail.btn);
        game.Press("close");
    }

    private void ChooseArtifacts()
    {
        if (!ChengJiu.isUnlock(ChengJiu._神器))
            return;
        // IndexOf gives -1 for an artifact outside the favourites. As a uint that is the largest
        // value, so such artifacts sort last but may still fill a slot.
        var wanted = M_G_ShenQi
            .FindEntities(artifact => artifact.f_juese == zhiye && artifact.f_unlock)
            .OrderBy(artifact => (uint)Array.IndexOf(Artifacts, artifact.f_name))
            .Take(M_Q_JueSeTianFu.OpenArtifactSlots)
            .ToList();
        foreach (var artifact in wanted.FindAll(artifact => artifact.f_pos == 0))
        {
            // Finds the first slot that is empty or holds something unwanted. With three wanted
            // and two of them in slots 1 and 3, it is slot 2. One is sure to be found, since the
            // artifact at hand is wanted but not worn. Slots count from 1, caoweis from 0.
            var slot = Enumerable.Range(1, wanted.Count + 1).First(i => !wanted.Contains(M_G_ShenQi.InSlot(zhiye, i)!));
            game.Press(CharacterPage().btn_shenqi);
            game.Press(game.Await<W_JueSeShenQi>().scrollView.items.Single(cell => cell.shenQi == artifact));
            game.Press(game.Await<W_JueSeShenQi_Detail>().caoweis[slot - 1].toggle);
            game.Press("装备");
            CloseWindows();
        }
    }

    private W_JueSe CharacterPage()
    {
        Open("角色");
        var page = game.Await<W_JueSe>();
        if (page.current_juese != zhiye)
            game.Press(page.juese_cards[(int)zhiye]);
        return page;
    }

    private void Open(string tab)
    {
        var hub = JuWaiManager.instance;
        // Skips the tap when the tab is already open.
        if (!Driver.TextsOf(hub.toggles[hub.page_index]).Contains(tab))
            game.OpenTab(tab);
    }

    private void Buy(Button button)
    {
        Pay(button);
        Purchases++;
    }

    /// <summary>A second press that follows too soon would be taken for a double click.</summary>
    private void Pay(Button button)
    {
        // The extra frame carries the wait past the guard's limit rather than just up to it.
        game.Wait(PressGuard.Seconds + game.Frame);
        game.Press(button);
    }

    private void CloseWindows()
    {
        // Closes from the top down, one window a turn. A window that survives its press raises a
        // fault, which keeps this loop from running forever.
        while (game.TopWindow is { } window)
        {
            // Only this type of window makes it wait; for others the condition holds at once.
            game.WaitUntil(() => window is not W_XingXiangShengJi { can_close: false });
            game.Press(window is W_XingXiangShengJi ? "确定" : "close");
            if (window.IsAlive)
                throw new PlayFault($"{window.Node} does not close.");
        }
    }

    /// <summary>
    /// Buy opens the page it needs by itself, so an offer can be taken from whichever tab is open.
    /// </summary>
    private sealed record Offer(long Price, double Worth, Action Buy);
}
