/*
 * Adds the warrior's hit effects, texts and skill to the shared skill logic. Cast puts the buff on
 * or refreshes it, counts the power label up, grows the figure and schedules EndCast for when the
 * growth is done.
 */
namespace Shiji.Game;

/// <summary>The warrior. His skill lends him a share of his own power.</summary>
public sealed class P_ZhanShi() : SkilledPlayer(cooldown: 5)
{
    private const float CastSeconds = 1;

    public override void ShowHits(Monster enemy) =>
        (stage.ShowPlayerHits("zhanshi_zhanji", "zhanshi_baoji", enemy) ? SE.zhanshi_baoji : SE.zhanshi_gongji).Play();

    public override void SetSkillDesc(Label text_title, Label text_desc)
    {
        text_title.Text = B_TianShenXiaFan.BuffName;
        text_desc.Text =
            "引导神力灌注全身，进入「天神下凡」状态：令当前<sprite name=icon_zhanli>总战力提升"
            + $"<color=#0B7D00>{B_TianShenXiaFan.Share.ToPercentString()}</color>，持续<color=#0B7D00>3</color>回合。";
    }

    protected override void Cast(bool useMp)
    {
        SE.zhanshi_skill.Play();
        // Read before the buff changes the power, so that the label counts up from the old value.
        var before = attr.zhanli;
        BeginCast(useMp);
        if (GetBuff(B_TianShenXiaFan.BuffName) is { } present)
            present.OnBuffRefresh();
        else
            list_buff.Add(B_TianShenXiaFan.CreateBuff(this));
        UpdateZhanLi(before, CastSeconds);
        stage.ShowHeroEffect("zhanshi_skill");
        // A repeated cast may find him still a giant, so he starts again from normal size.
        Size = 1;
        GrowTo(B_TianShenXiaFan.GiantSize, CastSeconds, Ease.OutBack);
        this.scheduleOnce(EndCast, CastSeconds / Stage.speed);
    }
}
