namespace Shiji.Game;

/// <summary>The tab of a soul family in the codex.</summary>
public sealed class W_CanHunQiYue_Type(ToggleGroup group, string type, string icon) : View
{
    public static Action<string>? action;

    public void OnClick(bool isOn)
    {
        if (!isOn)
            return;
        SE.click.Play();
        action?.Invoke(type);
    }

    protected override Node Build() =>
        Tab(group, OnClick, Icon("Texture/CanHun/" + icon, 60), Text(type))
            .Set(tab => tab.SetSilently(type == W_CanHunQiYue.FirstFamily));
}
