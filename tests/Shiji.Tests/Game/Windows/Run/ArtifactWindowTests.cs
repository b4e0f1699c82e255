/*
 * Tests the window that offers artifacts during a run: the detail panel, keeping an offer,
 * replacing a worn artifact and taking gold instead. Offer decides which artifacts may be drawn
 * and opens the window with the fixture's Answered callback. The tests then tap cards and slots
 * and read the slot rows, the hero and the Answers count.
 */
namespace Shiji.Tests;

public class ArtifactWindowTests : ChoiceFixture
{
    [Theory]
    [InlineData("不屈石心", 0, "", 1)]
    [InlineData("时空沙漏", 1, "魔力充盈Ⅰ【已修得】 + 铁皮皮肤Ⅰ【未修得】", 0.5f)]
    [InlineData("时空沙漏", 2, "魔力充盈Ⅰ【已修得】 + 铁皮皮肤Ⅰ【已修得】", 1)]
    public void The_detail_is_dim_while_a_soul_is_missing(string artifact, int learned, string needs, float alpha)
    {
        Game.Equip(artifact, awake: false);
        // Take learns only the first prerequisites: one of two leaves the text at half alpha, two
        // of two make it full. 不屈石心 has none, so it is bright with nothing learned.
        Game.Learn([.. M_G_ShenQi.Named(artifact).f_qianzhi.Take(learned)]);
        var choice = Offer();
        Game.Hold(choice.shenqis[0].Node.WorldPosition, 1.2f);
        var detail = Game.Await<W_ShenQiDetail>(1);
        Assert.Equal(
            (needs, alpha, "神器一"),
            (RichText.Strip(detail.text_qianzhi.Text), detail.text_detail.Alpha, detail.text_shenslot.Text)
        );
    }

    [Fact]
    public void An_offer_is_kept_until_it_is_taken_into_the_first_empty_slot()
    {
        Game.Equip("不屈石心");
        M_S_ShenQi.GetEntity(1).f_is_lock = false;
        Offer("不屈石心", "棘刺项圈", "烙铁徽记", "全视之眼").Close();
        // Nothing is unlocked for this second opening, so its cards can only come from the offer
        // kept by the first.
        var window = Offer();
        var cards = Cards<W_SelectShenQi_Option>();
        Assert.Equal(
            ["棘刺项圈", "烙铁徽记"],
            cards.Select(card => card.text_title.Text).Order(StringComparer.Ordinal)
        );
        // The tap on the third slot must not steer the artifact there: it lands in the second, the
        // first that is empty, and the third stays null.
        Game.TapAt(window.shenqis[2].Node.WorldPosition);
        Take(cards[0]);
        Assert.Equal(
            ["不屈石心", cards[0].text_title.Text, null],
            M_S_ShenQi.All.Select(slot => slot.f_shenqi?.f_name)
        );
        Assert.Equal(1, Answers);
    }

    [Fact]
    public void A_replacement_starts_afresh_also_after_a_look_at_the_hero_panel()
    {
        Game.Equip("不屈石心");
        var needy = M_G_ShenQi.Require(artifact => artifact.f_juese == JueSeZhiYe.战士 && artifact.f_qianzhi.Count > 0);
        var window = Offer(needy.f_name);
        Game.Tap(Assert.Single(Cards<OfferCard>()));
        // A picked card alone is not enough here, because the worn artifact has to be named by
        // tapping its slot. The card is not tapped again after the panel closes, so the pick must
        // outlive that look.
        Assert.False(window.btn_xuanze.Interactable);
        Game.Tap("装备");
        WaitForCards();
        Game.Tap("close");
        Game.Tap(window.shenqis[0]);
        Game.Tap("替换");
        Assert.Equal(needy.f_iclass, Assert.Single(Game.Hero.list_sq).GetType().Name);
        Assert.False(SQ_Common.ShenQiActive(needy.f_name));
    }

    [Fact]
    public void Gold_is_paid_once_in_place_of_the_offer()
    {
        var window = Offer("棘刺项圈");
        Game.Tap("折现");
        // The direct second call must neither pay another 1000 nor answer again.
        window.ZheXian();
        Assert.Equal((1000, 1, M_G_ShenQi.SlotCount), (HeroRow.f_gold, Answers, M_S_ShenQi.CountEntities));
    }

    private W_SelectShenQi Offer(params string[] unlocked)
    {
        // Every artifact's unlock flag is overwritten on each call, so names from an earlier call
        // do not carry over.
        M_G_ShenQi.FindEntities().ForEach(artifact => artifact.f_unlock = unlocked.Contains(artifact.f_name));
        return Open<W_SelectShenQi>(window => window.Init(Game.Hero, Answered));
    }
}
