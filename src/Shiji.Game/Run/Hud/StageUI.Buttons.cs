/*
 * Answers the taps on the HUD. Most handlers open a window through Open, which plays the click and
 * stops the hero first; the skill button may instead cast at once. The portrait and the skill
 * button ask WaitsForLesson before anything else, and it turns the tap away with a hint. Windows
 * that may change gold, dice or mana are given one of the HUD's refresh methods as callback.
 */
namespace Shiji.Game;

public sealed partial class StageUI
{
    /// <summary>The portrait, which opens the hero panel.</summary>
    public void OnClickTX()
    {
        if (WaitsForLesson())
            return;
        Open<W_StagePlayer>()
            .Init(
                player,
                () =>
                {
                    // The field is read when the callback runs, not when the window opens, so the
                    // bar keeps the opposing power last shown.
                    UpdateAll(monster_zhanli);
                    CheckTXUp();
                }
            );
    }

    public void OnClickSkill()
    {
        if (WaitsForLesson())
            return;
        // On the first floor the window opens whatever the character's row says.
        if (M_G_JueSe.Of(Hero.f_charactor).f_show_skillwindow || GameManager.instance.tutor.IsOnFirstFloor)
        {
            Open<W_UseSkill>().Init(player);
            GameManager.instance.tutor.Next();
            return;
        }
        ClickAndStop();
        if (player.CanUseSkill())
            player.UseSkill(true);
    }

    public void OnClickOption() => Open<W_Pause>().Init(player);

    public void AddGold() => Open<W_Ads2>().Init(player, AdsType.局内金币, UpdateGold);

    public void AddDice() => Open<W_Ads2>().Init(player, AdsType.局内骰子, UpdateDice);

    public void AddMP() => Open<W_Ads2>().Init(player, AdsType.局内法力, UpdateSkill);

    public void ShowShuoMing() => Open<W_ShuoMing>();

    /// <summary>The tutorial floor's fights count on the hero's mana and gear, so he uses them only when asked to.</summary>
    private static bool WaitsForLesson()
    {
        // On the first floor a tap passes only while the tutor's node is active.
        if (GameManager.instance.tutor is not { IsOnFirstFloor: true, node.Active: false })
            return false;
        GameResult.Show("先跟着指引走，很快就用得上", ResultType.NORMAL);
        return true;
    }

    private T Open<T>()
        where T : Window
    {
        ClickAndStop();
        return GameManager.ShowWindow<T>();
    }

    private void ClickAndStop()
    {
        SE.click.Play();
        player.Stop();
    }
}
