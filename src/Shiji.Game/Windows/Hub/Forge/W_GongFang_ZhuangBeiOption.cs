namespace Shiji.Game;

/// <summary>An equipment kind's cell, in the forge's list and in the codex.</summary>
public sealed class W_GongFang_ZhuangBeiOption : View
{
    public const float Width = 176;

    private static readonly Color Silhouette = new(0, 0, 0, 100);
    private static readonly Color Vacant = new(0, 0, 0, 25);

    /// <summary>Set by the window that opened last.</summary>
    public static Action<M_G_ZhuangBei>? action;

    public ItemTile tile = null!;
    public Label text_cost = null!;
    public Element line_cost = null!;
    public Element obj_disabled = null!;
    public Button button = null!;
    public M_G_ZhuangBei? zhuangbei;

    public void Init(M_G_ZhuangBei zhuangbei)
    {
        Hold(zhuangbei, known: true);
        UpdateZhuangBei();
    }

    public void UpdateZhuangBei()
    {
        if (zhuangbei == null)
            return;
        var forSale = !zhuangbei.IsFullyImproved;
        tile.pips.ShowForSale(zhuangbei);
        (line_cost.Active, obj_disabled.Active) = (forSale, !forSale);
        SetClickable(forSale);
        if (forSale)
            text_cost.Text = OreText(W_GongFang.GetGaiLiangCost(zhuangbei));
    }

    public void InitTuJian(M_G_ZhuangBei zhuangbei) => Hold(zhuangbei, known: zhuangbei.f_unlock);

    public void SetNull() => Hold(null, known: false);

    public void OnClick()
    {
        SE.click.Play();
        action?.Invoke(zhuangbei!);
    }

    protected override Node Build() =>
        button = TapArea(
                OnClick,
                tile = new ItemTile(Width),
                line_cost = PriceLine(text_cost = Text("", Sizes.Small)).Sized(Width - 12, 46),
                obj_disabled = Row(Icon("Texture/Ui/check", 36), Heading("已满", Sizes.Small)).Spaced(6).Tall(46)
            )
            .Flowing(Flow.Column)
            .Spaced(4)
            .Having(new Tutor_Pos("改良装备"));

    // Cells are recycled, so every state sets the whole look.
    private void Hold(M_G_ZhuangBei? kind, bool known)
    {
        zhuangbei = kind;
        if (known)
            tile.Show(kind!);
        else
            tile.Show(RarityArt.Box(RarityArt.Empty), kind?.Icon());
        tile.img_back.Color = kind == null ? Vacant : Color.White;
        tile.img_icon.Color = known ? Color.White : Silhouette;
        line_cost.Active = obj_disabled.Active = false;
        SetClickable(known);
    }

    // A cell that cannot be tapped has a look of its own and is not greyed as well.
    private void SetClickable(bool clickable) => button.Interactable = button.ShowsState = clickable;
}
