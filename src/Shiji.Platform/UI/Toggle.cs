namespace Shiji.Platform;

/// <summary>A button that is on or off. In a group exactly one is on, once one has been.</summary>
public class Toggle : Button
{
    private bool isOn;

    /// <summary>Runs whenever <see cref="IsOn"/> changes, by a click or by code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Shows the state. It runs at once and then on every change, silent ones too.</summary>
    public Action<bool>? Look
    {
        get;
        set
        {
            field = value;
            value?.Invoke(isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    public void SetSilently(bool on) => Switch(on, notify: false);

    internal override void Click()
    {
        IsOn = Group != null || !isOn;
        base.Click();
    }

    private void Switch(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        Look?.Invoke(on);
        if (on)
            Group?.Members.Find(other => other != this && other.isOn)?.Switch(false, notify);
        if (notify)
            Changed?.Invoke(on);
    }
}

public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
