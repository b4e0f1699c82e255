/*
 * Plays the in-run HUD through simulated taps and checks the windows it opens: pause, skill, ad
 * offers, revival and help. Each test starts its own TestGame and disposes it at the end, bends
 * the hero's rows directly, then taps and waits. Resume appears wherever a result has to outlive a
 * restart.
 */
using static Shiji.Tests.Foe;

namespace Shiji.Tests;

public sealed class HudWindowTests
{
    [Theory]
    [InlineData(4, true, "放弃挑战")]
    [InlineData(5, true, "结束挑战")]
    [InlineData(0, false, "跳过教程")]
    public void The_pause_window_offers_one_way_out(int floor, bool inChapter, string way)
    {
        using var game = TestGame.OnFloor(100, Bystander);
        game.Hero.zhujue.f_stage = floor;
        if (!inChapter)
            game.Hero.zhujue.f_fuben = null;
        game.Tap("pause");
        var pause = game.Await<W_Pause>();
        // Intersect drops the window's other texts, so the check fails when none or more than one
        // of the three exits is shown.
        Assert.Equal([way], Driver.TextsOf(pause.Node).Intersect(["放弃挑战", "结束挑战", "跳过教程"]));
        Assert.Equal(inChapter, pause.toggle_skill.ActiveInScene);
    }

    [Fact]
    public void Pausing_in_an_exchange_does_not_break_it()
    {
        using var game = TestGame.OnFloor(100, Goblin(50), Bystander);
        // The attack is only begun, so the pause lands in the middle of it. The win must still pay
        // out: 100 power plus the goblin's 50 gives 150.
        game.BeginAttack(game.Monsters[0]);
        game.Tap("pause");
        game.Tap("继续游戏");
        game.WaitUntil(() => game.Hero.canMove);
        Assert.Equal(150, game.Hero.attr.zhanli);
    }

    [Fact]
    public void The_skill_asks_first_until_told_not_to()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        game.Tap("skill");
        game.Tap("不再弹出，点击技能直接施放");
        game.Tap("施放");
        game.WaitUntil(() => game.Hero.canMove);
        game.Resume();
        game.Tap("skill");
        // The resumed game asks nothing, so the choice was kept, yet mana stays at 30 because the
        // cooldown still blocks the cast. Once that is cleared, the same tap spends the last 30.
        Assert.Equal((30, null), (game.Hero.attr.mp, game.TopWindow));

        game.Hero.zhujue.f_skill_cd = 0;
        game.Tap("skill");
        Assert.Equal((0, null), (game.Hero.attr.mp, game.TopWindow));

        game.Tap("pause");
        game.Tap("施放技能前确认");
        game.Resume();
        game.Tap("skill");
        Assert.False(game.Await<W_UseSkill>().btn_use.Interactable);
    }

    [Theory]
    [InlineData("add gold", 1000, 5, 10, true)]
    [InlineData("add dice", 0, 10, 10, true)]
    [InlineData("add mana", 0, 5, 60, false)]
    public void An_offer_pays_for_good_up_to_its_limit(string plus, int gold, int dice, int mana, bool staysOpen)
    {
        using var game = TestGame.OnFloor(100, Bystander);
        game.Hero.attr.core.mp = 10;
        // Saved first so that the lowered mana reaches the resumed game; the gold and dice rows
        // expect to see 10.
        game.Stage.Save();
        game.Resume();
        game.Tap(plus);
        game.Tap("免费领取");
        game.WatchAd();
        game.Wait(0.3f);
        var hud = GameManager.instance.ui_stage;
        Assert.Equal(($"{gold}", $"{dice}", $"{mana}/60"), (hud.text_gold.Text, hud.text_dice.Text, hud.text_mp.Text));
        Assert.Equal(staysOpen, game.TopWindow is W_Ads2 { btn.Interactable: false });

        // Nothing is saved by hand here, so the reward and the used-up offer must have been stored
        // by the payout itself.
        game.Resume();
        Assert.Equal((gold, dice, mana), (game.Hero.zhujue.f_gold, game.Hero.zhujue.f_dice, game.Hero.attr.mp));
        game.Tap(plus);
        Assert.False(game.Await<W_Ads2>().btn.Interactable);
    }

    [Fact]
    public void A_failed_revival_can_be_tried_again()
    {
        using var game = TestGame.OnFloor(100, Goblin(9999));
        game.Hero.attr.core.hp = 0;
        game.Attack(game.Monsters[0]);
        game.Activity.Mode = ActivityMode.Failing;
        game.Tap("复活");
        game.Wait(5);
        Assert.True(game.Hero.is_dead);

        game.Activity.Mode = default;
        game.Tap("复活");
        game.WatchAd();
        Assert.Equal((2, true, null), (game.Hero.attr.hp, game.Hero.canMove, game.TopWindow));
    }

    [Fact]
    public void Help_shows_one_page_at_a_time()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        game.Tap("help");
        var help = game.Await<W_ShuoMing>();
        var tabs = help.Node.GetAll<Toggle>();
        // Counting down reaches page 0 only after others were shown, so its tap has to bring it
        // back.
        for (var page = 9; page >= 0; page--)
        {
            game.Tap(tabs[page]);
            Assert.Same(help.objs[page], Assert.Single(help.objs, shown => shown.Active));
            Assert.NotEmpty(Driver.TextsOf(help.objs[page]));
        }
    }
}
