namespace Shiji.Game;

/// <summary>What a rewarded ad is watched for.</summary>
public enum AdsType
{
    体力 = 0,
    金币 = 1,
    水晶 = 2,
    局内金币 = 3,
    局内骰子 = 4,
    局内法力 = 5,
    复活 = 6,
    离线双倍 = 7,
    限时礼包 = 8,
}
