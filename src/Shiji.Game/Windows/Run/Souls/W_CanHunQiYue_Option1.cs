namespace Shiji.Game;

/// <summary>A learned soul in the pact window's list.</summary>
public sealed class W_CanHunQiYue_Option1 : SoulTile
{
    public static Action<M_S_CanHun>? action;

    public void OnClick()
    {
        SE.click.Play();
        action?.Invoke(canhun);
    }

    protected override Node Build() => TapArea(OnClick, Tile());
}
