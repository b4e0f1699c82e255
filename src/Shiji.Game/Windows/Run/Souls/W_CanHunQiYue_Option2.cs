/*
 * Joins a soul tile to a toggle in a group that the codex entries share. A tap goes through
 * OnClick with a sound, while Toggle selects from code without one and calls the action itself.
 * Both pass on canhun, so Init has to come first.
 */
namespace Shiji.Game;

/// <summary>One of a family's four skills in the soul codex.</summary>
public sealed class W_CanHunQiYue_Option2(ToggleGroup group) : SoulTile
{
    public static Action<M_S_CanHun>? action;

    public Toggle toggle = null!;

    public void OnClick(bool isOn)
    {
        if (!isOn)
            return;
        SE.click.Play();
        action?.Invoke(canhun);
    }

    public void Toggle()
    {
        toggle.SetSilently(true);
        action?.Invoke(canhun);
    }

    protected override Node Build()
    {
        toggle = new Toggle
        {
            Group = group,
            Changed = OnClick,
            Radius = 24,
            OutlineColor = Palette.Confirm,
        };
        toggle.Look = on => (toggle.Color, toggle.OutlineWidth) = on ? (Palette.ParchmentWell, 6) : (Color.Clear, 0);
        return toggle.FillWidth().Pad(8, 16, 8, 12).With(Tile());
    }
}
