namespace Shiji.Game;

/// <summary>A hero class's card, on the character page, in the forge and in the chapter window.</summary>
public sealed class W_JueSeCard(JueSeZhiYe zhiye, Vector2 size) : View
{
    /// <summary>Set by the window that opened last.</summary>
    public static Action<JueSeZhiYe>? action;

    public readonly JueSeZhiYe zhiye = zhiye;
    public Image img_back = null!;
    public Element node_selected = null!;
    public Image redpoint = null!;

    private Image lockMark = null!;

    /// <summary>The three cards side by side.</summary>
    public static Element MakeRow(out W_JueSeCard[] cards, float width = 180)
    {
        cards =
        [
            .. Array.ConvertAll(
                Enum.GetValues<JueSeZhiYe>(),
                zhiye => new W_JueSeCard(zhiye, new Vector2(width, width * 4 / 3))
            ),
        ];
        return Row(cards.Select(card => card.Make())).Spaced(36);
    }

    /// <summary>Tells the player when the class is the rogue, who cannot be chosen anywhere.</summary>
    public static bool RefusesRogue(JueSeZhiYe zhiye)
    {
        if (zhiye == JueSeZhiYe.盗贼)
            GameResult.Show("敬请期待", ResultType.NORMAL);
        return zhiye == JueSeZhiYe.盗贼;
    }

    /// <summary>Tells the player when the class is still to be bought on the character page.</summary>
    public static bool RefusesLocked(JueSeZhiYe zhiye)
    {
        var locked = !M_Q_JueSeShengWang.IsClassUnlocked(zhiye);
        if (locked)
            GameResult.Show("请先前往「角色」界面解锁此角色", ResultType.NORMAL);
        return locked;
    }

    public void UpdateCard()
    {
        img_back.Sprite = Sprites.Load("Texture/ZhuJueCard/" + M_Q_JueSeShengWang.Current(zhiye).f_prefab);
        img_back.Grey = lockMark.Active = !M_Q_JueSeShengWang.IsClassUnlocked(zhiye);
    }

    public void UpdateSelected(JueSeZhiYe current_zhiye) => node_selected.Active = zhiye == current_zhiye;

    public void OnClick()
    {
        SE.click.Play();
        action?.Invoke(zhiye);
    }

    protected override Node Build() =>
        TapArea(
                OnClick,
                img_back = Picture().Sized(size.X - 10, size.Y - 10),
                new Box
                {
                    OutlineColor = Palette.Outline,
                    OutlineWidth = 8,
                    Radius = 16,
                }.Covering(),
                lockMark = Icon("Texture/Ui/lock", size.X / 3).Pinned(Side.TopLeft, 8, -8),
                node_selected = Highlight(24),
                Pill(Text(zhiye.ToString(), Sizes.Small)).Pad(24, 0).Pinned(Side.Bottom, y: -12),
                redpoint = RedPoint()
            )
            .Sized(size.X, size.Y);

    protected override void Awake() => UpdateCard();
}
