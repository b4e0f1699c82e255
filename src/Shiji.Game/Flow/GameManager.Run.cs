// PENDING
namespace Shiji.Game;

public sealed partial class GameManager
{
    public StageUI ui_stage = new();
    public TutorManager tutor = new();

    public static void GameOver(M_S_ZhuJue zhujue) => instance.node_stage.GetAll<Player>().ForEach(hero => hero.Halt());

    public static void NextStage() { }

    public static void ExitTutorStage() { }

    public static void CamaraToTarget() { }
}
