namespace Shiji.Platform;

/// <summary>A control that is clicked when a press on it is released without having become a drag.</summary>
public class Button : Box
{
    private const float PressedScale = 0.96f;

    public Button() => Blocks = true;

    public Action? Clicked { get; set; }

    /// <summary>Runs once when the button is held; the release that follows is then no click.</summary>
    public Action? LongPressed { get; set; }

    /// <summary>Runs with true when a press on the button begins and with false when it ends.</summary>
    public Action<bool>? PressChanged { get; set; }

    /// <summary>Whether it looks pressed and disabled when it is. A backdrop or a mere tap area does not.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>A button that is not interactable still stops presses.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (ShowsState)
                Grey = !value;
        }
    } = true;

    public bool IsPressed
    {
        get;
        internal set
        {
            if (field == value)
                return;
            field = value;
            PressChanged?.Invoke(value);
        }
    }

    private float Sink => IsPressed && ShowsState ? Lip * 0.7f : 0;

    internal override Matrix3x2 Pose =>
        !IsPressed || !ShowsState ? Matrix3x2.Identity
        : Lip > 0 ? Matrix3x2.CreateTranslation(0, -Sink)
        : Matrix3x2.CreateScale(PressedScale);

    internal virtual void Click() => Clicked?.Invoke();

    protected internal override void Draw(Painter painter) =>
        DrawPanel(painter, new Insets(0, 0, 0, Sink).Inside(Area), Lip - Sink);
}
