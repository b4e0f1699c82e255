namespace Shiji.Game;

/// <summary>The tab of a soul family in the codex.</summary>
/// <param name="first">The family's first soul, whose icon stands for it.</param>
public sealed class W_CanHunQiYue_Type(ToggleGroup group, M_G_CanHun first) : View
{
    public static Action<string>? action;

    public readonly string type = first.f_type;

    public void OnClick(bool isOn)
    {
        if (!isOn)
            return;
        SE.click.Play();
        action?.Invoke(type);
    }

    protected override Node Build() =>
        Tab(group, OnClick, Icon(first.Icon(), 60), Text(type))
            .Set(tab => tab.SetSilently(type == W_CanHunQiYue.FirstFamily));
}
