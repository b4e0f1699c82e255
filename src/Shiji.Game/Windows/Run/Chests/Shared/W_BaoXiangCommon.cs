namespace Shiji.Game;

/// <summary>A bare chest window: the chest is used up or left, and nothing else happens.</summary>
public sealed class W_BaoXiangCommon : ChestWindow
{
    public void Confirm() => End(baoXiang.Disappears);

    public override void Leave() => End(baoXiang.Close);

    /// <summary>Like <see cref="Confirm"/>, a frame later. It hides the window, so another component has to run it.</summary>
    public IEnumerator<Wait> confirm() => EndNextFrame(baoXiang.Disappears);

    /// <summary>Like <see cref="confirm"/>, for <see cref="Leave"/>.</summary>
    public IEnumerator<Wait> leave() => EndNextFrame(baoXiang.Close);

    protected override Node Build() =>
        Frame(Panel(Ink("要收下这个宝箱吗？", Sizes.Large).Pad(0, 40)), LeaveOr(Button("确定", Tone.Go, Confirm)));

    private void End(Action chest)
    {
        if (!IsAlive)
            return;
        chest();
        player.SetCanMove();
        Close();
    }

    private IEnumerator<Wait> EndNextFrame(Action chest)
    {
        Node.Active = false;
        chest();
        yield return 0f;
        player.SetCanMove();
        Close();
    }
}
