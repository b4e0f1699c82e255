namespace Shiji.Game;

/// <summary>The action button of the item and artifact details: one is made for each action on offer.</summary>
public sealed class Button_Common : View
{
    public Action? action;

    private TextButton button = null!;

    public void SetCiTiao() => Style(Tone.Info, "词条信息");

    public void SetEquip() => Style(Tone.Go, "装备");

    public void SetUnEquip() => Style(Tone.Danger, "卸下");

    public void SetConfirm() => Style(Tone.Confirm, "确定");

    public void OnClick() => action?.Invoke();

    protected override Node Build() => button = SmallButton("", Tone.Go, OnClick).AtLeast(220, 96).Hidden();

    private void Style(Tone tone, string label) =>
        (button.Color, button.Label.Text, button.Active) = (Palette.Of(tone), label, true);
}
