namespace Shiji.Playtest;

/// <summary>What a practised player thinks things are worth. The unit is the logarithm of power: 0.1 is a tenth more.</summary>
public sealed class Tastes
{
    public const double Life = 0.4;
    public const double Mana = 0.005;
    public const double Mastery = 0.15;
    public const double ThousandGold = 0.03;

    private const double WakingAnArtifact = 0.12;
    private const double Hunted = 1;

    /// <summary>The worth of one level of each of a family's four souls.</summary>
    private static readonly Dictionary<string, double[]> Souls = new()
    {
        ["不屈之魂"] = [0.22, 0.3, 0.08, 0.14],
        ["复仇之魂"] = [0.14, 0.07, 0.14, 0.22],
        ["迅捷之魂"] = [0.08, 0.06, 0.08, 0.25],
        ["幻影之魂"] = [0.13, 0.07, 0.14, 0.3],
        ["生命之魂"] = [0.45, 0.4, 0.2, 0.9],
        ["秘法之魂"] = [0.12, 0.09, 0.1, 0.2],
        ["贪婪之魂"] = [0.1, 0.05, 0.07, 0.2],
        ["智慧之魂"] = [0.2, 0.08, 0.1, 0.35],
        ["命运之魂"] = [0.14, 0.16, 0.06, 0.15],
    };

    /// <summary>A soul that it goes out of its way to learn, for an achievement.</summary>
    public M_G_CanHun? Quarry { get; set; }

    /// <summary>It hunts from this floor index on, where no first clear is at stake.</summary>
    public int HuntsFrom { get; set; }

    private bool IsHunting => Sight.FloorIndex >= HuntsFrom;

    /// <summary>One unit of an attribute.</summary>
    public static double Of(ShuXing attribute) =>
        attribute switch
        {
            ShuXing.减伤 => 2.5,
            ShuXing.闪避 => 2,
            ShuXing.攻速 => 1,
            ShuXing.反伤 => 0.4,
            ShuXing.生命上限 => 0.06,
            ShuXing.法力上限 => 0.001,
            ShuXing.经验加成 => 0.25,
            ShuXing.金币加成 or ShuXing.幸运 => 0.1,
            _ => 0,
        };

    /// <summary>A piece of which only the rarity is known.</summary>
    public static double NewPiece(Rare rarity) => 0.03 * (1 + (int)rarity);

    /// <summary>The more dice it has, the harder it is to please.</summary>
    public static double RerollBelow(int dice) => Math.Min(0.14, 0.05 + 0.015 * dice);

    public double Of(M_G_CanHun soul) =>
        Souls[soul.f_type][soul.f_index - 1]
        + (SQ_Common.GuanLian(soul).Count > 0 ? WakingAnArtifact : 0)
        + (IsHunting && soul.f_type == Quarry?.f_type && soul.f_lv == 1 && soul.f_index <= Quarry.f_index ? Hunted : 0);
}
