namespace Shiji.Game;

public sealed partial class GameManager
{
    /// <summary>Builds what lives as long as the process. Later layers of the interface lie above earlier ones.</summary>
    internal static void CreateScene()
    {
        var manager = new GameManager();
        Scene.Camera.Background = Palette.Backdrop;
        Scene.World.With(
            new Node("Sound").Having(new GameBGM()).Having(new GameSE()),
            manager.node_stage = new Node("Stage"),
            manager.node_guaji = new Node("GuaJi"),
            new Node().Having(manager)
        );
        Scene.Ui.With(manager.node_window = Stack().Covering().Named("Windows"), new GameResult().Make());
    }
}
