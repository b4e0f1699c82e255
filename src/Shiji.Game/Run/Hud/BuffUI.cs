/*
 * Shows a buff's picture with a radial cover and a short text, both read again from GetBuffPng on
 * each Update. Init binds the buff and needs the elements that Build creates; a tap opens the
 * buff's description.
 */
namespace Shiji.Game;

/// <summary>One buff's icon on the HUD. It follows the buff's values by itself.</summary>
public sealed class BuffUI : View
{
    public Image icon = null!;
    public Image mask = null!;
    public Label value = null!;
    public IBuff? buff;

    public void Init(IBuff buff)
    {
        this.buff = buff;
        icon.Sprite = Sprites.Load("Texture/" + buff.GetBuffPng()!.icon);
        // Fills the cover and text at once instead of leaving them blank until the next update.
        Update();
    }

    public void OnClick()
    {
        SE.click.Play();
        GameManager.ShowWindow<W_BuffDesc>().Init(buff!.GetBuffPng()!);
    }

    protected override Node Build() =>
        TapArea(
            OnClick,
            Disc(Palette.Gold, 84, icon = Icon(70)),
            mask = SkillDial.Cover(66).Tinted(Palette.Backdrop.Faded(0.35f)),
            value = Text("", Sizes.Small).Pinned(Side.BottomRight, 2, -6).Set(label => label.OutlineWidth = 0.2f)
        );

    protected override void Update()
    {
        // Without a buff or its info, the last shown values stay.
        if (buff?.GetBuffPng() is { } info)
            (mask.FillAmount, value.Text) = (info.percent, info.value);
    }
}
