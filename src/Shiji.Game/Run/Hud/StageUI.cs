/*
 * Shows a floor's numbers and effects, reading them afresh from the player and his row at each
 * refresh. Init comes first on a floor: it sets player and stage, ends leftover tweens and writes
 * the values at once. The later updates let gold, dice, experience and power run to their new
 * values over CountSeconds, while hearts, mana and labels of level change immediately. A tween is
 * tied to a node, so that a newer one can end it before taking over.
 */
namespace Shiji.Game;

/// <summary>The HUD of a run. The floor tells it what to refresh; it changes no game state itself.</summary>
public sealed partial class StageUI : View
{
    /// <summary>How long the HUD's counters and bars take, whatever the run's speed.</summary>
    public const float CountSeconds = 0.2f;

    /// <summary>
    /// With a higher maximum, UpdateHp writes the lives as a number instead.
    /// </summary>
    private const int MostHearts = 7;
    private const int FallbackLevel = 50;
    private const float FireHeight = 107;
    private const float FireDrop = 120;

    public Player player = null!;
    public IStageUI stage = null!;

    /// <summary>The opposing power that was last shown.</summary>
    public long monster_zhanli;

    private M_S_ZhuJue Hero => player.zhujue;

    /// <summary>
    /// The cast keeps the fraction: 30 of 120 gives 0.25. When the player has no level row, the
    /// need of FallbackLevel takes its place.
    /// </summary>
    private float ExpShare => (float)Hero.f_exp / (player.LevelRow ?? M_G_ZhuJueLv.Of(FallbackLevel)).f_exp;

    public void Init(IStageUI stage, Player obj_player, long monster_zhanli, bool is_boss)
    {
        (this.stage, player, this.monster_zhanli) = (stage, obj_player, monster_zhanli);
        // What still runs belongs to the floor before, and would write its numbers over these.
        foreach (var node in new Node[] { text_gold, text_dice, bar_exp, fire_vs })
            Tween.Kill(node);

        arrow.Init(player);
        vsBar.Init(player.attr.zhanli, monster_zhanli, is_boss);
        node_boss.Active = is_boss;
        if (is_boss)
            UpdateBoss();
        text_dice.Text = $"{Hero.f_dice}";
        text_gold.Text = $"{Hero.f_gold}";
        // The stage is counted from 0 in the row and from 1 on the screen.
        text_stage.Text = $"第 {Hero.f_stage + 1} 层";
        img_touxiang.Sprite = player.spr_touxiang;
        UpdateHp();
        ShowLevel();
        ShowExp(MathF.Min(ExpShare, 1));
        UpdateSkill();
        // A streak carried over from the floor before finds its fire already at full height; only
        // ShowVSFire lets it climb.
        fire_vs.Active = Hero.f_is_lianzhan;
        fire_vs.Position = new Vector2(0, FireHeight);
        lianzhan.Node.Active = Hero.f_is_lianzhan && Hero.f_lianzhan_qty > 0;
        CheckTXUp();
        UpdateBuff();
    }

    public void UpdateAll(long monster_zhanli)
    {
        UpdateZhanLi(monster_zhanli);
        UpdateGold();
        UpdateDice();
        UpdateSkill();
        UpdateExp();
        UpdateHp();
        UpdateBuff();
    }

    public void UpdateZhanLi(long monster_zhanli)
    {
        // Kept for callers that refresh everything without knowing the opposing power, such as the
        // hero panel's callback.
        this.monster_zhanli = monster_zhanli;
        vsBar.UpdateVS(player.attr.zhanli, monster_zhanli);
    }

    public void UpdateGold() => CountTo(text_gold, Hero.f_gold);

    public void UpdateDice() => CountTo(text_dice, Hero.f_dice);

    public void UpdateSkill()
    {
        text_mp.Text = $"{player.attr.mp}/{player.attr.max_mp}";
        text_skillcost.Text = $"{player.SkillCost()}";
        SkillDial.ColorCost(text_skillcost, player);
        skill.Show(player);
    }

    public void UpdateExp()
    {
        ShowLevel();
        Tween.Kill(bar_exp);
        // The run starts from the fill on screen, so gains in quick succession carry on without a
        // jump, and ShowExp moves the percentage along with the bar.
        bar_exp.TweenValue(() => bar_exp.FillAmount, ExpShare, CountSeconds, ShowExp);
    }

    public void UpdateHp()
    {
        var (lives, most) = (player.attr.hp, player.attr.max_hp);
        // A maximum of 7 still shows hearts; with 8, three lives read "3/8".
        hearts.Active = most <= MostHearts;
        node_hp.Active = !hearts.Active;
        if (hearts.Active)
            hearts.Show(lives, most);
        else
            text_hp.Text = $"{lives}/{most}";
    }

    /// <summary>A life is gone: the screen's edges flush red and the hearts jump.</summary>
    public void ShowWound()
    {
        // A fade still running must end first, or two would pull at the same alpha.
        Tween.Kill(img_wound);
        (img_wound.Active, img_wound.Alpha) = (true, 1);
        img_wound.TweenAlpha(0, 0.6f).SetEase(Ease.InQuad).OnComplete(() => img_wound.Active = false);
        hearts.Parent!.Punch(0.25f, 0.45f);
    }

    public void UpdateBoss() => text_bossdetail.Text = Limit.GetBossDesc();

    public void UpdateBuff()
    {
        // The row is rebuilt from nothing, so expired buffs vanish; one without a picture gets no
        // icon.
        node_buffs.DestroyChildren();
        foreach (var buff in player.list_buff)
        {
            if (buff.GetBuffPng() != null)
                Create<BuffUI>(node_buffs).Init(buff);
        }
    }

    /// <summary>Marks the portrait when something in the bag would raise the hero's power.</summary>
    public void CheckTXUp() =>
        node_up.Active = M_S_ZhuangBei.All.Any(item =>
            !item.f_is_equip && !item.f_is_temp && player.CountCompare(item) > 0
        );

    public void ShowVSFire()
    {
        Tween.Kill(fire_vs);
        fire_vs.Active = true;
        // From its resting place the fire drops to 107 - 120 = -13 and climbs back to 107 within a
        // second.
        fire_vs.Position -= new Vector2(0, FireDrop);
        fire_vs.TweenPosition(new Vector2(0, FireHeight), 1);
    }

    public void ShowLianZhan() => lianzhan.Show();

    public void UpdateLianZhan(float beilv, int qty, bool isMax) => lianzhan.UpdateValue(beilv, qty, isMax);

    public void ShowBossArrow(Node boss) => arrow.SetBoss(boss);

    public void ShowPortalArrow(Node portal) => arrow.SetPortal(portal);

    public void GMLV(int lv)
    {
        text_stage.Text = $"GM{lv}";
        stage.GM(lv);
    }

    public void GMBaoxiang(int number) => stage.GMBaoxiang(number);

    /// <summary>Counts on from the number that is shown, which may be part of the way to an earlier one.</summary>
    private static void CountTo(Label label, int value)
    {
        Tween.Kill(label);
        // The label's text is the only record of the number on screen, so it must stay a plain
        // whole number; a thousands separator would make the parse throw.
        var shown = int.Parse(label.Text);
        if (shown != value)
            Tween.Number(label, shown, value, CountSeconds, number => label.Text = $"{number}");
    }

    private void ShowLevel()
    {
        text_lv.Text = text_lv0.Text = $"{Hero.f_lv}";
        text_lv1.Text = $"{Hero.f_lv + 1}";
    }

    private void ShowExp(float share) => (bar_exp.FillAmount, text_exp.Text) = (share, share.ToPercentString());
}
