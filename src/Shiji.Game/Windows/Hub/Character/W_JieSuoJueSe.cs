namespace Shiji.Game;

/// <summary>Presents a class that has just been bought.</summary>
public sealed class W_JieSuoJueSe : W_XingXiangShengJi
{
    protected override Node Build() => Presentation("角色解锁", "新的伙伴加入了冒险！");
}
