/*
 * Settles a lost run: Init pays and saves before it fills the window, so the reward is already
 * stored when Close leaves the stage with false.
 */
namespace Shiji.Game;

/// <summary>Pays the little that a lost run brings home.</summary>
public sealed partial class W_StageLost : RunResultWindow
{
    private const int Stamina = 3;

    public void Init(M_S_ZhuJue zhujue)
    {
        Pay(zhujue.f_gold, Ore(zhujue, 0, 2), Stamina);
        DB.Save();
        ShowRecord(zhujue);
        img_char.Sprite = Sprites.Load("Texture/Fallen/" + zhujue.f_prefab);
        SE.lost.Play();
    }

    public void Close()
    {
        SE.click.Play();
        GameManager.ExitStage(false);
        Dismiss();
    }
}
