namespace Shiji.Game;

public sealed partial class GameManager
{
    /// <summary>Holds the idle scene's buttons, under the hub's frame and pages.</summary>
    public Element node_guaji_canvas = null!;

    /// <summary>For what the player must read even while a tutorial holds the screen.</summary>
    public Element node_notice = null!;

    private readonly Transition transition = new();

    /// <summary>Builds what lives as long as the process. Later layers of the interface lie above earlier ones.</summary>
    internal static void CreateScene()
    {
        var manager = new GameManager
        {
            follow = Scene.Camera.Attach(new SmoothFollow { smoothSpeed = 5 }),
            juwaimanager = new JuWaiManager(),
            ui_stage = new StageUI(),
            tutor = new TutorManager(),
        };
        Scene.Camera.Background = Palette.Backdrop;
        Scene.World.With(
            new Node("Sound").Having(new GameBGM()).Having(new GameSE()),
            manager.node_stage = new Node("Stage"),
            manager.node_guaji = new Node("GuaJi"),
            new Node().Having(manager)
        );
        Scene.Ui.With(
            manager.node_guaji_canvas = Layer("GuaJi"),
            manager.juwaimanager.Make().Hidden(),
            manager.ui_stage.Make().Hidden(),
            manager.transition.Make(),
            new W_Start().Make(),
            manager.node_window = Layer("Windows"),
            manager.tutor.Make(),
            manager.node_notice = Layer("Notices"),
            new GameResult().Make(),
            new OutLog().Make()
        );
    }

    private static Element Layer(string name) => Stack().Covering().Named(name);

    private void SwitchView(bool toFloor)
    {
        ui_stage.Node.Active = toFloor;
        juwaimanager.Node.Active = !toFloor;
        transition.Lift();
    }
}
