namespace Shiji.Game;

/// <summary>One line for a basic affix: rune, name and mastery, points, value. It fills its parent's width.</summary>
public sealed class W_ZhuangBeiDetail_CiTiao : View
{
    private static readonly Color EmptyRune = new(0, 0, 0, 75);
    private static readonly Color Improved = new(11, 125, 0);

    public static Action<M_Q_WeaponWord, bool>? action_lock;

    public Image img_fuwen = null!;
    public Label text_showname = null!;
    public Pips pips = null!;
    public Label text_dianshu = null!;
    public Image obj_chuizi = null!;
    public Toggle toggle_lock = null!;
    public M_Q_WeaponWord? word;

    /// <summary>Lists a kind's base affixes as the hub shows them, at the warrior's starting mastery.</summary>
    /// <remarks>Extra affixes have no points and no mastery to show, and less than a point shows nothing.</remarks>
    public static void ListBaseAffixes(M_G_ZhuangBei kind, Node parent)
    {
        foreach (var affix in kind.BaseAffixes().Where(affix => affix.Word.f_is_basic && affix.f_value >= 1))
            Create<W_ZhuangBeiDetail_CiTiao>(parent).Init(affix.Word, (int)affix.f_value, JueSeZhiYe.战士);
    }

    /// <summary>An affix of the run, at the hero's mastery.</summary>
    public void Init(M_G_ZhuangBeiWord word, int value) => Show(word, value, M_S_ZhuJueWord.MasteryOf(word));

    /// <summary>An affix at a class's starting mastery.</summary>
    public void Init(M_G_ZhuangBeiWord word, int value, JueSeZhiYe juese) =>
        Show(word, value, M_G_ZhuJueWord.Of(juese, word).f_lv);

    /// <summary>A slot of a forged weapon, filled or empty.</summary>
    public void Init(M_Q_WeaponWord? word, bool has_lock)
    {
        this.word = word;
        toggle_lock.Active = has_lock && word?.f_citiao != null;
        toggle_lock.SetSilently(word is { f_is_lock: true });
        if (word?.f_citiao is { } kind)
        {
            Init(kind, word.f_value, word.f_juese);
            return;
        }
        img_fuwen.Color = EmptyRune;
        (text_showname.Text, text_dianshu.Text) = ("空位", "");
        pips.Show(0, 0);
    }

    public void OnToggleLock(bool isOn)
    {
        SE.click.Play();
        action_lock?.Invoke(word!, isOn);
    }

    public void SetGaiLiang()
    {
        obj_chuizi.Active = true;
        text_showname.Color = Improved;
        Node.Punch(0.06f, 0.6f).SetDelay(0.2f);
    }

    protected override Node Build() =>
        Well(
                img_fuwen = Icon("Texture/Ui/rune", 58),
                text_showname = Ink().Wide(168).Aligned(Side.Left),
                pips = PointPips(),
                obj_chuizi = Icon("Texture/Ui/improve", 52).Hidden(),
                text_dianshu = Text().FillWidth().Aligned(Side.Right),
                toggle_lock = LockToggle().Hidden()
            )
            .Flowing(Flow.Row)
            .Pad(14, 5, 18, 5);

    private Toggle LockToggle()
    {
        var icon = Icon(56);
        return new Toggle
        {
            Changed = OnToggleLock,
            Look = on =>
                (icon.Sprite, icon.Alpha) = (
                    Sprites.Load(on ? "Texture/Ui/lock" : "Texture/Ui/unlock"),
                    on ? 1 : 0.45f
                ),
        }
            .Sized(Sizes.TapTarget)
            .Margins(top: -5, right: -12, bottom: -5)
            .With(icon);
    }

    private void Show(M_G_ZhuangBeiWord kind, int value, int mastery)
    {
        var points = Math.Min(value, kind.f_max_lv);
        (img_fuwen.Sprite, img_fuwen.Color) = (kind.Icon(), Color.White);
        text_showname.Text = $"{kind.f_showname} Lv.{mastery}";
        pips.Show(points, kind.f_max_lv);
        var worth = AffixText.Marked(kind, AffixText.Entry(kind, points, mastery));
        text_dianshu.Text = $"<sprite name=icon_zhanli> {worth}</mark>";
    }
}
