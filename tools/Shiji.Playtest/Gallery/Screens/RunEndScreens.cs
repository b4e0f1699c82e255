/*
 * Builds the captures of how a run ends: won, lost, offered a revival or asked about endless mode.
 * Most start from AtLastFloor, and GameManager.NextStage called there brings up the end of the
 * run. Anything the end window should show has to be written to the hero's row or the options
 * before that call.
 */
namespace Shiji.Playtest;

public sealed class RunEndScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
        [
            Screen.Of("W_StageWin", () => AtLastFloor("普通1"), _ => GameManager.NextStage(), settle: 2),
            Screen.Of("W_StageWin.full", () => AtLastFloor("噩梦3", JueSeZhiYe.法师), WinWithEverything, settle: 2),
            Screen.Of("W_StageWin.difficulty", () => AtLastFloor("普通4"), TurnToDifficulty),
            Screen.Of("W_StageLost", () => AtLastFloor("普通1"), game => game.Hero.GameOver()),
            Screen.OnFloor("W_StageLost.empty", game => game.Hero.GameOver()),
            Screen.Of("W_WuJinMoShi", () => AtLastFloor("噩梦3"), AskForEndless),
            Screen.OnFloor("W_AdsFuHuo", game => GameManager.ShowWindow<W_AdsFuHuo>().Init(game.Hero)),
        ];

    /// <summary>
    /// The gold and level set here are defaults that a later step may overwrite, as
    /// WinWithEverything does.
    /// </summary>
    private static FloorGame AtLastFloor(string chapter, JueSeZhiYe zhiye = JueSeZhiYe.战士)
    {
        var game = FloorGame.OnMap("ShuLinBoss1", floor: 4, chapter: chapter, power: 48_600, zhiye: zhiye);
        (game.Hero.zhujue.f_gold, game.Hero.zhujue.f_lv) = (6240, 28);
        return game;
    }

    private static void WinWithEverything(FloorGame game)
    {
        var hero = game.Hero.zhujue;
        (hero.f_gold, hero.f_lv, hero.f_stage, hero.f_temp_zhanli) = (int.MaxValue, 100, 99, long.MaxValue);
        GameManager.NextStage();
    }

    private static void TurnToDifficulty(FloorGame game)
    {
        // The win has to come first, as the 收下奖励 button is tapped on what it opens.
        GameManager.NextStage();
        game.Tap("收下奖励");
    }

    private static void AskForEndless(FloorGame game)
    {
        // The flag is set before NextStage, so that it is already on when the run ends.
        M_Q_Option.Only.f_wujinmoshi = true;
        GameManager.NextStage();
    }
}
