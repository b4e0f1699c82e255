namespace Shiji.Game;

/// <summary>The letter that asks for a rating. It comes back once after a refusal.</summary>
public sealed partial class W_XinJian : Window
{
    private const int NotAsked = 0;
    private const int DeclinedOnce = 1;
    public const int NeverAgain = -1;

    public void YES()
    {
        SE.click.Play();
        M_Q_Option.Only.f_taptap_status = NeverAgain;
        DS.ShowTapTap();
        DS.SendEvent("pingjia");
        DB.Save();
        Dismiss();
    }

    public void No()
    {
        SE.click.Play();
        var option = M_Q_Option.Only;
        option.f_taptap_status = option.f_taptap_status == NotAsked ? DeclinedOnce : NeverAgain;
        DB.Save();
        Dismiss();
    }
}
