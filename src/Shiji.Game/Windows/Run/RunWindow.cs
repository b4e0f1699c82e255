namespace Shiji.Game;

/// <summary>A window of a run from which the player can look his hero up before he decides.</summary>
public abstract class RunWindow : Window
{
    public Player player = null!;

    public virtual void ShowZhuangBei() => GameManager.ShowWindow<W_StagePlayer>().Init(player, null);

    public void ShowCiTiao()
    {
        SE.click.Play();
        GameManager.ShowWindow<W_CiTiaoDetail>().Init();
    }

    public void ShowDetail()
    {
        SE.click.Play();
        GameManager.ShowWindow<W_PlayerShuXIng>().Init(player);
    }

    public void ShowCanHun()
    {
        SE.click.Play();
        GameManager.ShowWindow<W_CanHunQiYue>().Init(player);
    }

    protected Element DetailButtons() =>
        Row(
                ToolButton("Texture/Ui/bag", "装备", ShowZhuangBei),
                ToolButton("Texture/Ui/rune", "词条", ShowCiTiao),
                ToolButton("Texture/Ui/attributes", "属性", ShowDetail),
                ToolButton("Texture/Ui/soul", "残魂", ShowCanHun)
            )
            .Spaced(88);
}
