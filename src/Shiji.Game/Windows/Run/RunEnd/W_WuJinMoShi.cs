namespace Shiji.Game;

/// <summary>Asks whether the run goes on past the chapter's last floor.</summary>
public sealed partial class W_WuJinMoShi : Window
{
    /// <summary>Takes the answer: true to go on.</summary>
    public Action<bool>? action;

    public void Init(bool is_zhen) =>
        text_desc.Text = $"你已解锁「{(is_zhen ? "真·无尽模式" : "无尽模式")}」，\n是否继续挑战？";

    public void GoOn() => Answer(true);

    public void Finish() => Answer(false);

    private void Answer(bool goOn)
    {
        SE.click.Play();
        action?.Invoke(goOn);
        Dismiss();
    }
}
