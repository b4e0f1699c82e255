namespace Shiji.Playtest;

/// <summary>
/// Plays runs by taps, from what a player has been shown, and watches no ads. It holds on to nothing of the scene,
/// so the game may be restarted between any two decisions.
/// </summary>
public abstract partial class Bot(Driver game, int seed)
{
    private const int MostDecisionsOnAFloor = 3000;

    private string floorName = "";
    private int decisionsOnFloor;

    public Driver Game => game;

    /// <summary>When asked whether to play on, it does so while it has not cleared this floor.</summary>
    public int LastFloor { get; set; } = GameManager.ChapterFloors;

    public Tastes Tastes { get; } = new();

    public static bool IsInRun => M_S_ZhuJue.CountEntities > 0;

    /// <summary>None in the hub and once the last portal is taken.</summary>
    public static Stage? Floor => GameManager.instance.node_stage.Children is [var floor] ? floor.Get<Stage>() : null;

    /// <summary>Its own luck, so that thinking never disturbs the game's.</summary>
    protected Random Whim { get; } = new(seed);

    /// <summary>All that it knows of the run.</summary>
    protected Sight Sees { get; } = new();

    /// <summary>Plays until it is back in the hub.</summary>
    public RunRecord PlayRun()
    {
        var record = new RunRecord();
        while (IsInRun)
        {
            record.Observe();
            Decide();
        }
        return record;
    }

    /// <summary>Answers the window on top or makes one move on the floor, and waits until the game wants the next.</summary>
    public void Decide()
    {
        AwaitTurn();
        if (!IsInRun)
            return;
        NoticeNewFloor();
        if (Driver.Tutor.Page != null)
            game.FollowTutorial();
        else if (game.TopWindow is { } window)
            Answer(window);
        else
            Move();
        AwaitTurn();
    }

    /// <summary>One step towards clearing the floor, which has living monsters.</summary>
    protected abstract void Fight();

    private void AwaitTurn()
    {
        game.WaitUntil(
            () =>
                !IsInRun
                || game.TopWindow != null
                || Driver.Tutor.Page != null
                || Floor?.player is { canMove: true, isMoving: false },
            60
        );
        if (game.TopWindow == null && Driver.Tutor.Page == null)
            Sees.Look();
    }

    private void NoticeNewFloor()
    {
        if (M_S_GuanQia.All is [var floor] && floor.f_name != floorName)
        {
            (floorName, decisionsOnFloor) = (floor.f_name, 0);
            leftChests.Clear();

            // A floor's lesson and its opening cast come a moment after it is built.
            game.Step(2);
            AwaitTurn();
        }
        if (++decisionsOnFloor > MostDecisionsOnAFloor)
            throw new PlayFault($"The floor does not end. On top: {game.TopWindow?.Node}.");
    }

    private void Move()
    {
        if (ChangeClothes() || OpenChest())
            return;
        if (Sight.IsFloorCleared)
            Tap(Sight.Portal);
        else if (Sees.KnownRooms().Count == 0)
            Scout();
        else
            Fight();
    }

    private void Answer(Window window)
    {
        switch (window)
        {
            case W_BaoXiang04 cursor:
                StopCursor(cursor);
                break;
            case ChestWindow chest:
                Bargain(chest);
                break;
            case ChoiceWindow choice:
                Choose(choice);
                break;
            case W_ZhuangBeiDetail { canClose: false }:
                Press("确定");
                break;
            case W_UseSkill:
                Press("施放");
                break;
            case W_AdsFuHuo revival:
                Press(revival.btn_jieshu);
                break;
            case W_WuJinMoShi:
                Press(Sight.FloorIndex + 1 < LastFloor ? "继续挑战" : "就此结算");
                break;
            case W_StageWin win when win.nodes[1].Active:
                Press("继续");
                break;
            case RunResultWindow:
                Press("收下奖励");
                break;
            default:
                throw new PlayFault($"The bot did not expect {window.Node}.");
        }
    }

    private void Press(string text) => game.Press(text);

    private void Press(Button button) => game.Press(button);
}
