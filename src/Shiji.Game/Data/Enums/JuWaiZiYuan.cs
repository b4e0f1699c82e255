namespace Shiji.Game;

/// <summary>A hub currency: gold, training points, ore.</summary>
public enum JuWaiZiYuan
{
    金币 = 0,
    训练点 = 1,
    矿石 = 2,
}
