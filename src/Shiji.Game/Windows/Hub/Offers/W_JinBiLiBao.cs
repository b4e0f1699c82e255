/*
 * Pays Gold once, guarded by the saved f_get_libao flag; when the flag is already set, Get just
 * closes the window.
 */
namespace Shiji.Game;

/// <summary>The one-time gold pack.</summary>
public sealed partial class W_JinBiLiBao : Window
{
    private const long Gold = 5000;

    public void Get()
    {
        if (!M_Q_Option.Only.f_get_libao)
        {
            SE.reward1.Play();
            M_Q_Option.Only.f_get_libao = true;
            ZiYuan.Add(JuWaiZiYuan.金币, Gold);
            DB.Save();
            JuWaiManager.CheckXinJian();
        }
        Dismiss();
    }

    public void Close() => ClickAndDismiss();
}
