namespace Shiji.Playtest;

/// <summary>The taps that bots share, with a player's patience for windows that are still sliding in.</summary>
public static class BotPlay
{
    /// <summary>The longest frame that the scene takes whole.</summary>
    public const float LongFrame = 0.1f;

    private const int MostTurns = 400;

    public static void Press(this Driver game, string text)
    {
        Button? button = null;
        game.WaitUntil(() => (button = game.FindButton(text)) != null, 5, text);
        game.Press(button!);
    }

    public static void Press(this Driver game, View view) => game.Press(view.Node.GetAll<Button>()[0]);

    public static void Press(this Driver game, Button button)
    {
        for (var waited = 0f; waited < 2 && !Driver.CanTap(button); waited += game.Frame)
            game.Step();
        game.Tap(button);
    }

    /// <summary>Turns the wheel over a recycling list, from where it stands, until a cell shows the item.</summary>
    public static Button ScrollTo<TCell>(
        this Driver game,
        ScrollViewContentVertical<TCell> list,
        Func<TCell, bool> holds
    )
        where TCell : View
    {
        // Down to the end, then back up: a player who does not find it below looks above.
        for (var (turns, down) = (0, 1); turns < MostTurns; turns++)
        {
            if (list.items.Find(cell => cell.IsActive && holds(cell)) is { } cell)
                return cell.Node.GetAll<Button>()[0];
            var offset = list.scroll.Offset;
            game.Wheel(list.scroll, down);
            if (list.scroll.Offset == offset)
                down = -down;
        }
        throw new PlayFault("No cell of the list shows the item.");
    }

    /// <summary>A new save, led by the tutorial to the first floor of the first chapter.</summary>
    public static Driver NewGame(int seed, float frame = Driver.FrameSeconds, IStorage? storage = null)
    {
        var game = new Driver(seed, storage).FinishLoading();
        game.FollowTutorial();
        game.Frame = frame;
        return game;
    }

    /// <summary>Goes from the hub into a chapter.</summary>
    public static void StartRun(this Driver game, M_Q_FuBen chapter, JueSeZhiYe zhiye)
    {
        game.Press("开始游戏");
        var window = game.Await<W_EnterStage>();
        DismissNotice();
        if (window.current_juese != zhiye)
            game.Press(window.juesecards[(int)zhiye]);
        DismissNotice();
        if (window.current_nandu != chapter.f_nandu)
        {
            game.Press("difficulty");
            game.Press(window.nandu_options[(int)chapter.f_nandu].btn);
        }
        game.Press(window.options[chapter.f_fuben_index - 1]);
        game.Press(game.Await<W_EnterStageConfirm>().btn_tiaozhan);
        game.WaitUntil(() => Bot.IsInRun);

        void DismissNotice()
        {
            if (game.TopWindow is not W_NanDuJieSuo notice)
                return;
            game.WaitUntil(() => notice.canclose);
            game.Press("close");
        }
    }
}
