namespace Shiji.Game;

/// <summary>Explains the hero's skill and casts it on request.</summary>
public sealed partial class W_UseSkill : Window
{
    public Player player = null!;

    public void Init(Player player)
    {
        this.player = player;
        skill.Show(player);
        text_cd.Text = $"技能冷却：<color=#0A73A6>{player.SkillMaxCD()}</color>回合";
        text_cost.Text = $"<sprite name=icon_mp> {player.attr.mp}/{player.SkillCost()}";
        SkillDial.ColorCost(text_cost, player);
        player.SetSkillDesc(text_title, text_desc);
        btn_use.Interactable = player.CanUseSkill();
    }

    public void Use()
    {
        // The round may have gone on behind the window, and an artifact may have cast meanwhile.
        if (player.CanUseSkill())
            player.UseSkill(true);
        Dismiss();
        GameManager.instance.tutor.Next();
    }

    public void Exit() => ClickAndDismiss();

    /// <summary>"Do not show again". The floor's next save stores it.</summary>
    public void OnToggleBuZaiTanChu(bool isOn)
    {
        M_G_JueSe.Of(player.zhujue.f_charactor).f_show_skillwindow = !isOn;
        player.SaveIfFree();
    }
}
