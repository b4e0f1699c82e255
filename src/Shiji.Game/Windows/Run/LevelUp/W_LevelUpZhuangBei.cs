/*
 * Runs the level-up that offers items and sometimes a soul. Init and InitTutor both go through
 * Open, which stores its arguments, makes the offer and then presents the window. Items on offer
 * are created as records marked f_is_temp; a choice takes the mark off one, and the rest are
 * discarded. A skip or a new draw discards them all.
 */
namespace Shiji.Game;

/// <summary>The level-up that offers equipment and, at higher levels, often one soul.</summary>
public sealed partial class W_LevelUpZhuangBei : OptionChoiceWindow
{
    private const int FirstSoulLevel = 6;
    private const int SoulPercent = 75;
    private const int SkipDice = 2;
    private const float SkipExpShare = 0.3f;

    private static readonly string[] TutorKinds = ["达贡的龙牙带", "格里姆的铁壁甲", "恩伯的灰烬帽"];

    public M_G_ZhuJueLv lv = null!;

    public void Init(M_G_ZhuJueLv lv, Player player, Action action_afterxuanze)
    {
        // The skip exists only while this artifact is active; exactly one of the two button groups
        // is shown.
        var canSkip = SQ_Common.ShenQiActive(SQ_FaShi1.Name);
        (nodes_button[0].Active, nodes_button[1].Active) = (!canSkip, canSkip);
        if (canSkip)
            text_hint.Text += $"，或跳过换取本级{SkipExpShare.ToPercentString()}的经验";
        Open(lv, player, action_afterxuanze, OfferKeptOrNew);
    }

    /// <summary>The lesson's set is always the same, so there is nothing to keep.</summary>
    public void InitTutor(M_G_ZhuJueLv lv, Player player, Action action_afterxuanze) =>
        Open(lv, player, action_afterxuanze, () => Offer(GetTutorOptions));

    /// <summary>
    /// Draws one option for each slot. A soul needs three things: the level, a passed 75 percent
    /// roll, and a soul that is not yet unlocked.
    /// </summary>
    public override List<LevelUpOption> RandomOptions()
    {
        var count = OfferRules.Count(player);
        var hasSoul =
            lv.f_lv >= FirstSoulLevel && Rng.Rules.Percent(SoulPercent) && M_S_CanHun.All.Any(soul => !soul.f_unlock);
        // No slot has the number -1, so without a soul every slot draws an item.
        var soulSlot = hasSoul ? Rng.Rules.Range(0, count) : -1;
        var options = new List<LevelUpOption>();
        // If the soul draw gives nothing, its slot tries an item instead. A slot that draws
        // nothing is left out, and since the index is taken from options.Count the numbers stay
        // without gaps: of three slots with the second empty, the options get 0 and 1.
        for (var slot = 0; slot < count; slot++)
        {
            if (slot == soulSlot && RandomCanHun() is { } soul)
                options.Add(new LevelUpOption { index = options.Count, canHun = soul });
            else if (
                RandomZhuangBei([.. options.Select(option => option.zhuangBei).OfType<M_S_ZhuangBei>()]) is { } item
            )
                options.Add(new LevelUpOption { index = options.Count, zhuangBei = item });
        }
        return options;
    }

    /// <summary>
    /// Excludes by kind, so the same kind is not offered on two cards. A record is created only
    /// once a kind has been drawn.
    /// </summary>
    public M_S_ZhuangBei? RandomZhuangBei(List<M_S_ZhuangBei> exclude) =>
        OfferRules.DrawKind(lv, exclude.Select(item => item.f_zhuangbei)) is { } kind
            ? M_S_ZhuangBei.Create(kind, isOffer: true)
            : null;

    public M_S_CanHun? RandomCanHun() => OfferRules.DrawSoul([]);

    public List<LevelUpOption> GetTutorOptions() =>
        [
            .. TutorKinds.Select(
                (name, index) =>
                {
                    var item = M_S_ZhuangBei.Create(M_G_ZhuangBei.Named(name), isOffer: true);
                    // Uses the kind's own figure as the maximum, whatever Create gave the item.
                    item.f_gailiang_max = item.f_zhuangbei.f_gailiang;
                    return new LevelUpOption { index = index, zhuangBei = item };
                }
            ),
        ];

    /// <summary>
    /// Discards whatever still carries the mark, so a chosen item must lose it before this runs.
    /// </summary>
    public void ClearTempZhuangBeis() =>
        M_S_ZhuangBei.FindEntities(item => item.f_is_temp).ForEach(item => item.Discard());

    public override void UpdateButtons()
    {
        base.UpdateButtons();
        UpdateReroll(btn_shuangxin2, text_dice2);
        text_tiaoguo.Text = DiceText(SkipDice);
        // Below 2 dice the skip stays visible but cannot be pressed.
        btn_tiaoguo.Interactable = player.zhujue.f_dice >= SkipDice;
    }

    public override void OnClickOption(LevelUpOption lvoption)
    {
        base.OnClickOption(lvoption);
        GameManager.instance.tutor.Next();
    }

    public void XuanZe()
    {
        // Without a selection, or once the window is gone, a tap changes nothing.
        if (!IsAlive || _current == null)
            return;
        SE.click.Play();
        if (_current.zhuangBei is { } item)
        {
            ChengJiu.GetZhuangBei(player);
            // Must come before ClearTempZhuangBeis, which would otherwise discard the chosen item
            // with the rest.
            item.f_is_temp = false;
            item.EquipIfBetter(_current.compare);
        }
        else
        {
            // An option holds either an item or a soul, so without an item there is a soul to
            // learn.
            player.Learn(_current.canHun!);
        }
        ClearTempZhuangBeis();
        Finish();
        GameManager.instance.tutor.Next();
    }

    /// <summary>
    /// Trades 2 dice for 30 percent of the level's experience. The dice are not counted here;
    /// UpdateButtons disables the button when there are too few.
    /// </summary>
    public void TiaoGuo()
    {
        if (!IsAlive)
            return;
        SE.click.Play();
        player.UseDice(SkipDice);
        player.AddLevelShare(SkipExpShare);
        ClearTempZhuangBeis();
        Finish();
    }

    /// <summary>
    /// The hero's window gets compareZhuangbei as a callback, so the cards can be compared again
    /// with the gear worn by then.
    /// </summary>
    public void ZhuangBei() => GameManager.ShowWindow<W_StagePlayer>().Init(player, compareZhuangbei);

    /// <summary>
    /// Only item cards are visited; a soul has no power change to show.
    /// </summary>
    public void compareZhuangbei() =>
        list.GetAll<W_LeveUpZhuangBei_Option>().ForEach(card => card.UpdateCompare(player));

    protected override List<LevelUpOption> Offer(Func<List<LevelUpOption>> draw)
    {
        // Clearing comes before the draw, as the new items carry the same mark and would be
        // discarded too.
        ClearTempZhuangBeis();
        return base.Offer(draw);
    }

    private void Open(M_G_ZhuJueLv lv, Player player, Action action_afterxuanze, Action offer)
    {
        (this.lv, this.player, this.action_afterxuanze) = (lv, player, action_afterxuanze);

        // The draw reads lv and player, so the fields above must be set first. Presenting comes
        // last, with the cards in place.
        offer();
        Present();
    }
}
