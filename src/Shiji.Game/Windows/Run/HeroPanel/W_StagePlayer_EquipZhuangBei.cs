namespace Shiji.Game;

/// <summary>The slot in which one type of item is worn.</summary>
public sealed class W_StagePlayer_EquipZhuangBei(ZhuangBeiType type) : ItemCell
{
    public const float Width = 156;

    public static Action<M_S_ZhuangBei>? action;

    public readonly ZhuangBeiType type = type;
    public Image img_type = null!;

    /// <summary>Shown while a boss has switched the slot off.</summary>
    public Box Lock = null!;

    protected override Action<M_S_ZhuangBei>? Clicked => action;

    public void Init(M_S_ZhuangBei? zhuangbei)
    {
        Hold(zhuangbei);
        img_type.Active = zhuangbei == null;
        Lock.Active = Limit.DisabledSlot == type;
    }

    protected override Node Build() =>
        Cell(
            Width,
            img_type = Icon(type.Silhouette(), 92).Tinted(Color.White.Faded(0.45f)),
            Lock = Plate(Palette.Backdrop.Faded(0.6f), Icon("Texture/Ui/lock", 68), Text($"{type}失效", Sizes.Small))
                .Spaced(0)
                .Covering()
        );
}
