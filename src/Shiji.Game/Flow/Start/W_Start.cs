namespace Shiji.Game;

/// <summary>The start screen: it loads the save, fills its bar and hands over to the game.</summary>
public sealed partial class W_Start : View
{
    public Label text_version = null!;
    public Bar img_loadbar = null!;
    public float load_progress;

    private W_SaveNotice? notice;
    private W_SaveUnreadable? unreadable;
    private int tries;

    protected override void Start()
    {
        text_version.Text = "v " + Version.VersionCode;
        Load();
        StartRoutine(FillBar());
    }

    protected override void FixedUpdate()
    {
        img_loadbar.FillAmount = load_progress;
        if (load_progress < 1 || notice is { IsAlive: true } || unreadable is { IsAlive: true })
            return;
        Node.Destroy();
        Version.UpdateVersion();
        GameManager.StartGame();
    }

    private void Load()
    {
        if (!DB.Load())
        {
            unreadable = W_SaveUnreadable.Show(Load, ++tries);
            return;
        }
        // Asked after the load: whoever has just lost an unreadable save most needs to hear of an archive.
        GuaJi.isNewGame = !DB.HasSave();
        notice = W_SaveNotice.ShowIfAny();
    }

    private IEnumerator<Wait> FillBar()
    {
        while (load_progress < 1)
        {
            if (DB.isLoading)
            {
                load_progress += 0.02f;
            }
            else
            {
                load_progress += 0.07f;
                yield return 0.05f;
                load_progress += 0.12f;
            }
            yield return 0.2f;
        }
    }
}
