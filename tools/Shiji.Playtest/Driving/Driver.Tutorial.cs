namespace Shiji.Playtest;

public partial class Driver
{
    private const int MostTutorialTaps = 200;

    /// <summary>Each hub tutorial, with the chapter whose first win opens its feature.</summary>
    public static readonly Dictionary<string, int> FeatureChapters = new()
    {
        ["角色"] = 1,
        ["神器"] = 2,
        ["天赋"] = 3,
        ["强化"] = 4,
        ["增加改良点"] = 12,
    };

    public static TutorManager Tutor => GameManager.instance.tutor;

    /// <summary>A new game on the tutorial floor.</summary>
    public static Driver InTutorial(int seed = 1) => new Driver(seed).FinishLoading();

    /// <summary>The hub just as a feature's tutorial starts, after the win that opens the feature.</summary>
    /// <param name="prepare">Changes the rows before the run ends.</param>
    public static Driver InHubTutorial(string name, Action? prepare = null, int seed = 1)
    {
        var chapters = FeatureChapters[name];
        var game = InRun(prepare: () => Progress.ClearChapters(chapters), seed: seed);
        prepare?.Invoke();
        M_G_Tutor.Named(name).f_is_show = false;
        GameManager.ExitStage();
        return game;
    }

    /// <summary>
    /// Taps what the screen points at until no tutorial runs; does nothing when none does.
    /// From a new game that leads through the tutorial floor and the hub to the first floor of the first chapter.
    /// </summary>
    /// <param name="until">Stops on the first page that it accepts.</param>
    public void FollowTutorial(Predicate<M_G_Tutor_Detail>? until = null)
    {
        for (var taps = 0; Tutor.Page != null; taps++)
        {
            AwaitPage();
            if (Tutor.Page is not { } page || until?.Invoke(page) == true)
                return;
            if (taps == MostTutorialTaps)
                throw new PlayFault($"The tutorial is stuck on {page.f_name}.");
            AnswerPage(page);
        }
    }

    /// <summary>Waits out delays, and pages that the game passes over.</summary>
    private void AwaitPage()
    {
        M_G_Tutor_Detail? page;
        do
        {
            WaitUntil(() => !Tutor.delay_mask.Active);
            page = Tutor.Page;
            Step(2);
        } while (Tutor.Page != page);
    }

    /// <summary>Makes the one tap that the shown page asks for.</summary>
    private void AnswerPage(M_G_Tutor_Detail page)
    {
        if (!Tutor.node.Active)
            WalkOn(page);
        else if (Tutor.btn_next.Active)
            Tap(Tutor.btn_next);
        else if (Canvas.Contains(Tutor.finger.WorldPosition))
            TapAt(Tutor.finger.WorldPosition);
        else
            throw new PlayFault($"{page.f_name} points off screen.");
    }

    /// <summary>With no overlay the floor itself leads: by an arrow, then by the monsters left, then by the portal.</summary>
    private void WalkOn(M_G_Tutor_Detail page)
    {
        var stage = Floor;
        var hero = stage.player;
        var arrow = stage.Node.GetAll<GuideArrow>().Where(arrow => arrow.IsAhead).MinBy(arrow => arrow.Position.Y);
        var target =
            stage.LivingMonsters().MinBy(monster => monster.zhanli) ?? (Target?)stage.UnopenedChests().FirstOrDefault();
        if (!hero.isMoving)
            TapWorld(NearestInSight(arrow?.Position ?? target!.Position));
        WaitUntil(() => Tutor.Page != page || (hero.canMove && !hero.isMoving));
    }

    private static Vector2 NearestInSight(Vector2 goal)
    {
        var view = FloorCamera.ClearView(Scene.Camera.Position).Grown(-0.1f);
        return Vector2.Clamp(goal, view.Min, view.Max);
    }
}
