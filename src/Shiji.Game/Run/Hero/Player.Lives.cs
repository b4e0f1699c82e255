/*
 * Settles a lost exchange: LoseLives either pays through UseHp or marks the hero dead, after which
 * the revival window or a delayed GameOver takes over. UseHp and FuHuo both end in Rally, so a
 * paid, absorbed or revived loss lifts his temporary power again. Death is kept in the hero's row,
 * not in a field here.
 */
namespace Shiji.Game;

public partial class Player
{
    private const float DyingSeconds = 1.2f;

    public bool is_dead
    {
        get => zhujue.f_is_dead;
        set => zhujue.f_is_dead = value;
    }

    /// <summary>Pays for a lost exchange. False when the hero could not, and died.</summary>
    private bool LoseLives()
    {
        if (attr.hp >= Limit.LivesPerLoss)
        {
            UseHp(Limit.LivesPerLoss);
            return true;
        }
        // Set before the save, so that the stored row already carries the death.
        is_dead = true;
        stage.Save();
        if (Ads.GetAds(AdsType.复活).HasViewsLeft)
        {
            GameManager.ShowWindow<W_AdsFuHuo>().Init(this);
        }
        else
        {
            animator.SetTrigger("Die");
            this.scheduleOnce(GameOver, DyingSeconds / Stage.speed);
        }
        return false;
    }

    public void UseHp(int value)
    {
        // The buff absorbs the whole loss, whatever the value, and is used up by it. No hit is
        // shown then, but Rally still runs.
        var undying = GetBuff(B_BuMieZhiQu.BuffName);
        if (undying != null)
        {
            stage.ShowBuffActive(undying.buffname);
            undying.DestoryBuff();
            ChengJiu.UseCanHun(undying.buffname, this);
        }
        else
        {
            SE.xinsui.Play();
            attr.core.hp -= value;
        }
        Rally();
        stage.UpdateHP(show_hit: undying == null);
        ChengJiu.UseHP(this);
    }

    /// <summary>Revival.</summary>
    public void FuHuo()
    {
        if (!is_dead || IsHalted)
            return;
        is_dead = false;
        attr.core.hp = 2;
        Rally();
        stage.UpdateHP(false);
        animator.SetTrigger("Idle");
        if (inMonsterTurn)
            stage.Save();
        else
            EndRound();
    }

    /// <summary>After a loss the hero is back at the peak of his temporary power.</summary>
    private void Rally()
    {
        // Read first, because attr.zhanli is summed anew on each read. With base 100, temporary 20
        // and a peak of 50, the label counts from 120 to 150 if the hooks add nothing.
        var before = attr.zhanli;
        attr.external.temp_zhanli = zhujue.f_temp_max_zhanli;
        CanHunCommon.OnUseHpRecover();
        SQ_Common.OnUseHp();
        UpdateZhanLi(before, CountSeconds);
    }

    public void GameOver()
    {
        // Halt sets IsHalted, so a second call ends here and the result is reported once.
        if (IsHalted)
            return;
        Halt();
        GameManager.GameOver(zhujue);
    }
}
