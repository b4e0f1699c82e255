namespace Shiji.Game;

/// <summary>How a change of power is written.</summary>
public static class PowerText
{
    /// <summary>A gain of power in green or a loss in red, for a dark ground; empty when nothing changes.</summary>
    /// <param name="gap">Stands between the icon and the number.</param>
    public static string Change(long compare, string gap = "") =>
        compare switch
        {
            > 0 => $"<sprite name=icon_zhanli>{gap}<color=#81FF00>+{compare.ToShowNumber()}</color>",
            < 0 => $"<sprite name=icon_zhanli>{gap}<color=#FF6060>-{((long)MathF.Abs(compare)).ToShowNumber()}</color>",
            _ => "",
        };
}
