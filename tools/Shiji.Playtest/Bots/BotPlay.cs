namespace Shiji.Playtest;

/// <summary>The taps that bots share, with a player's patience for windows that are still sliding in.</summary>
public static class BotPlay
{
    /// <summary>The longest frame that the scene takes whole.</summary>
    public const float LongFrame = 0.1f;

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

    /// <summary>Scrolls a recycling list to an item and finds the button of its cell.</summary>
    public static Button ScrollTo<TCell>(
        this Driver game,
        ScrollViewContentVertical<TCell> list,
        int index,
        Func<TCell, bool> holds
    )
        where TCell : View
    {
        list.scroll.Offset = index / list.lieshu * (list.content.CellSize!.Value.Y + list.content.Gap.Y);
        return list.items.Single(cell => cell.IsActive && holds(cell)).Node.GetAll<Button>()[0];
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
