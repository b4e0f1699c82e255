/*
 * Holds one chosen piece of a chest's trade, and shows either that piece or a prompt for it. The
 * chest calls Init with a picked piece; a tap sends the piece through the same callback as the
 * list cells, and the chest, finding it already held here, empties the slot.
 */
namespace Shiji.Game;

/// <summary>A chest's slot for one chosen piece. A tap puts the piece back.</summary>
/// <param name="prompt">What it asks for while it is empty.</param>
public sealed class W_BaoXiang_Item1(string prompt = "任意装备") : View
{
    public ZhuangBeiType type;
    public M_S_ZhuangBei? zhuangbei;
    public Image img_type = null!;
    public Label text_type = null!;
    public Element obj_disable = null!;

    private readonly PieceTile tile = new(Trade.TileSide);
    private Button button = null!;

    public bool selected => zhuangbei != null;

    public void SetType(ZhuangBeiType type)
    {
        this.type = type;
        img_type.Sprite = type.Silhouette();
        img_type.Sized(104).Alpha = 1;
        // Assigning the constructor's parameter makes the type's name last: Init falls back to it
        // whenever the slot is emptied.
        text_type.Text = prompt = type.ToString();
    }

    public void Init(M_S_ZhuangBei? zhuangbei)
    {
        this.zhuangbei = zhuangbei;
        tile.Show(zhuangbei);
        (img_type.Active, button.Interactable) = (!selected, selected);
        text_type.Text = zhuangbei?.f_zhuangbei.f_showname ?? prompt;
        if (selected)
            tile.Punch(0.16f, 0.25f);
    }

    public void SetDisabled(bool disabled) => obj_disable.Active = disabled;

    protected override void Awake() => Init(null);

    /// <summary>
    /// The tap handler may assert a piece because Init keeps the button interactable only while one
    /// is held.
    /// </summary>
    protected override Node Build() =>
        Trade.Thing(
            button = TapArea(
                    () => W_BaoXiang_Item0.action?.Invoke(zhuangbei!),
                    Icon(RarityArt.Box(RarityArt.Empty), Trade.TileSide),
                    img_type = Icon("Texture/Ui/plus", 64).Set(plus => plus.Alpha = 0.6f),
                    tile,
                    obj_disable = new Box { Color = Palette.DarkPanel, Radius = 22 }
                        .Covering(-4)
                        .With(Icon("Texture/Ui/lock", 76))
                        .Hidden()
                )
                .Set(slot => slot.ShowsState = false),
            text_type = Ink(size: Sizes.Small)
        );
}
