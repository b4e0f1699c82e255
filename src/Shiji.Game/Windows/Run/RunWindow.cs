namespace Shiji.Game;

/// <summary>A window of a run from which the player can look his hero up before he decides.</summary>
public abstract class RunWindow : Window
{
    public Player player = null!;

    protected virtual bool OpensPanelSilently => false;

    public void ShowZhuangBei()
    {
        if (!OpensPanelSilently)
            SE.click.Play();
        GameManager.ShowWindow<W_StagePlayer>().Init(player, null);
    }

    public void ShowCiTiao() => GameManager.ClickOpen<W_CiTiaoDetail>().Init();

    public void ShowDetail() => GameManager.ClickOpen<W_PlayerShuXIng>().Init(player);

    public void ShowCanHun() => GameManager.ClickOpen<W_CanHunQiYue>().Init(player);

    /// <param name="openPanel">What the first button does, if not <see cref="ShowZhuangBei"/>.</param>
    protected Element DetailButtons(Action? openPanel = null) =>
        Row(PanelButton(openPanel ?? ShowZhuangBei)).With(LookUpButtons()).Spaced(88);

    protected static Button PanelButton(Action openPanel) => ToolButton("Texture/Ui/bag", "装备", openPanel);

    protected Button[] LookUpButtons() =>
        [
            ToolButton("Texture/Ui/rune", "词条", ShowCiTiao),
            ToolButton("Texture/Ui/attributes", "属性", ShowDetail),
            ToolButton("Texture/Ui/soul", "残魂", ShowCanHun),
        ];
}
