namespace Shiji.Game;

public sealed partial class M_G_ZhuangBeiWord
{
    public const int MaxMastery = 3;

    public IReadOnlyList<float> Values(int mastery) =>
        mastery switch
        {
            2 => f_lv2_values,
            3 => f_lv3_values,
            _ => f_lv1_values,
        };

    /// <summary>A basic affix's value, unrounded. Points past the list give its last entry; less than one gives none.</summary>
    public float? ValueAt(int points, int mastery)
    {
        var values = Values(mastery);
        return points < 1 ? null : values[Math.Min(points, values.Count) - 1];
    }
}
