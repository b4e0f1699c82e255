/*
 * Shows one affix mastery on offer: the level step, the points worn, and what the next level gains
 * at those points. Init works out the points once and keeps them in current_value, which
 * ShowDetail later passes on. A click goes through the static action to the window, which then
 * calls CheckSelected on its cards to move the highlight.
 */
namespace Shiji.Game;

/// <summary>The card of an affix mastery on offer.</summary>
public sealed class W_LevelUpCiTiao_Option : OfferCard
{
    /// <summary>Belongs to the window that opened last.</summary>
    public static Action<M_S_ZhuJueWord>? action;

    public Label text_lv0 = Text();
    public Label text_lv1 = Heading(size: 38);
    public Label text_current = Ink(size: Sizes.Small);
    public MasteryGain canvas_info = new();
    /// <summary>
    /// Made in Build, so Init can switch it only after that.
    /// </summary>
    public Element obj_noequip = null!;
    public M_S_ZhuJueWord word = null!;

    /// <summary>The affix's points on the worn items, as far as they count.</summary>
    public int current_value;

    private readonly Pips pips = PointPips(34);

    public void Init(int index, M_S_ZhuJueWord word)
    {
        this.word = word;
        var kind = word.f_word;
        // Items that are merely on offer carry f_is_temp and are left out, so the points come from
        // what the hero really wears.
        var worn = Affixes.Groups(item => item.f_is_equip && !item.f_is_temp).Find(group => group.Kind == kind);
        // Points beyond the affix's maximum are cut off: 7 worn with a maximum of 5 gives 5.
        current_value = Math.Min((int)worn.Points, kind.f_max_lv);
        ShowRarity(kind.f_rare);
        img_icon.Sprite = kind.Icon();
        text_title.Text = kind.f_showname;
        (text_lv0.Text, text_lv1.Text) = ($"Lv.{word.f_lv}", $"Lv.{word.f_lv + 1}");
        text_current.Text = AffixText.Points(kind, current_value);
        pips.Show(current_value, kind.f_max_lv);
        obj_noequip.Active = current_value == 0;
        canvas_info.Alpha = current_value == 0 ? 0.5f : 1;
        // With nothing worn, the card still previews the gain at 1 point, faded by the line above.
        canvas_info.Show(word, Math.Max(1, current_value));
        PopIn(index);
    }

    /// <summary>
    /// Does nothing until a window has set the action.
    /// </summary>
    public override void OnClick() => action?.Invoke(word);

    /// <summary>
    /// Called for the chosen card and the others alike, so the earlier highlight goes out as the
    /// new one comes on.
    /// </summary>
    public void CheckSelected(M_S_ZhuJueWord current) => highlight.Active = current == word;

    /// <summary>
    /// Hands over the capped points, so the row outlined in the table agrees with the pips on this
    /// card.
    /// </summary>
    public void ShowDetail() => GameManager.ClickOpen<W_CiTiaoLvUpDetail>().Init(word, current_value);

    public override void Enlarge()
    {
        base.Enlarge();
        canvas_info.text_value0.FontSize = canvas_info.text_value1.FontSize = 40;
    }

    protected override Node Build() =>
        Frame(
            Row(text_lv0, MasteryGain.Arrow(), text_lv1).Spaced(10),
            Column(
                    Row(
                            pips,
                            text_current,
                            obj_noequip = Pill(Text("未装备", Sizes.Smallest))
                                .Pad(16, 2)
                                .Set(pill => pill.Color = Palette.FadedInk),
                            Spacer(),
                            IconButton("Texture/Ui/info", Tone.Confirm, ShowDetail, Sizes.TapTarget).Named("detail")
                        )
                        .Spaced(4)
                        .Fill(),
                    canvas_info.FillHeight()
                )
                .Aligned(Side.Left)
                .Spaced(0)
                .Pad(0, 10, 0, 0)
        );
}
