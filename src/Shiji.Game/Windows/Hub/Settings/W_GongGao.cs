namespace Shiji.Game;

/// <summary>The notice. Opening it marks it as read.</summary>
public sealed partial class W_GongGao : Window
{
    public void Close() => ClickAndDismiss();

    protected override void Awake()
    {
        var mail = M_Q_Mail.Only;
        if (mail.f_is_read)
            return;
        mail.f_is_read = true;
        DB.Save();
    }
}
