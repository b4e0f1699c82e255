namespace Shiji.Playtest;

public partial class Driver
{
    private const int MostTutorialTaps = 200;

    public static TutorManager Tutor => GameManager.instance.tutor;

    /// <summary>A new game on the tutorial floor.</summary>
    public static Driver InTutorial(int seed = 1) => new Driver(seed).FinishLoading();

    /// <summary>
    /// Taps what the screen points at until no tutorial runs; does nothing when none does.
    /// From a new game that leads through the tutorial floor and the hub to the first floor of the first chapter.
    /// </summary>
    /// <param name="until">Stops on the first page that it accepts.</param>
    public void FollowTutorial(Predicate<M_G_Tutor_Detail>? until = null)
    {
        for (var taps = 0; Tutor.Page != null; taps++)
        {
            WaitUntil(() => !Tutor.delay_mask.Active);
            if (Tutor.Page is not { } page || until?.Invoke(page) == true)
                return;
            if (taps == MostTutorialTaps)
                throw new PlayFault($"The tutorial is stuck on {page.f_name}.");
            AnswerPage();
        }
    }

    /// <summary>Makes the one tap that the shown page asks for.</summary>
    public void AnswerPage()
    {
        Step(2);
        if (Tutor.Page is not { } page || Tutor.delay_mask.Active)
            return;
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
        var stage = GameManager.instance.node_stage.GetAll<Stage>().Single();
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
