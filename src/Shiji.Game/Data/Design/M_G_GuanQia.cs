namespace Shiji.Game;

/// <summary>One floor of a run.</summary>
[Table("G_GuanQia")]
public sealed partial class M_G_GuanQia : Row<M_G_GuanQia>
{
    /// <summary>Counted from 1.</summary>
    public partial int f_lv { get; }
    public partial int f_guaiwu_exp { get; }
    public partial bool f_has_boss { get; }

    /// <summary>Least and greatest budget of the inlay chest.</summary>
    public partial IReadOnlyList<int> f_gailiang_cost { get; }

    /// <summary>The power share of each room.</summary>
    public partial IReadOnlyList<float> f_room_percents { get; }

    /// <summary>Multiplies the chapter's last power once the floors outrun its list.</summary>
    public partial float f_beilv { get; }
}
