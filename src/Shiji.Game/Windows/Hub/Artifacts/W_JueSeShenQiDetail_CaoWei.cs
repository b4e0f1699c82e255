/*
 * A selectable slot that reports its number through a shared action; a tap comes in by OnToggle
 * with a click sound, while code selects by SetIsOn without one.
 */
namespace Shiji.Game;

/// <summary>A slot to choose in the artifact's detail window.</summary>
public sealed class W_JueSeShenQiDetail_CaoWei(int index, ToggleGroup group) : LoadoutSlot(index)
{
    public static Action<int>? action;

    public Toggle toggle = null!;

    protected override bool TakesTapsWhenEmpty => true;

    public void OnToggle(bool isOn)
    {
        // Switching off is ignored, so just the newly chosen slot reports.
        if (isOn)
            OnClick();
    }

    public void SetIsOn(bool isOn)
    {
        if (!isOn)
            return;
        // Silent, as OnToggle would add the click and report a second time.
        toggle.SetSilently(true);
        action?.Invoke(index);
    }

    public void OnClick()
    {
        SE.click.Play();
        action?.Invoke(index);
    }

    protected override Node Build()
    {
        var frame = Highlight();
        toggle = new Toggle
        {
            Group = group,
            Changed = OnToggle,
            Look = on => frame.Active = on,
        };
        return Dress(toggle.With(frame));
    }
}
