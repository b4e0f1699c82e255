namespace Shiji.Game;

/// <summary>A chapter, and how far each class has come in it.</summary>
[Table("Q_FuBen")]
public sealed partial class M_Q_FuBen : Row<M_Q_FuBen>
{
    public partial NanDu f_nandu { get; }

    /// <summary>Its number within the difficulty, 1 to 4.</summary>
    public partial int f_fuben_index { get; }

    [Saved]
    public partial bool f_zhanshi_clear { get; set; }

    [Saved]
    public partial bool f_fashi_clear { get; set; }

    [Saved]
    public partial bool f_daozei_clear { get; set; }

    /// <summary>Base monster power by floor index.</summary>
    public partial IReadOnlyList<int> f_guaiwu_zhanli { get; }

    /// <summary>Base ore reward.</summary>
    public partial int f_shengwang_exp { get; }
    public partial DiTuType f_ditutype { get; }
    public partial string f_boss { get; }

    /// <summary>Its number among all chapters, from 1.</summary>
    public partial int f_total_index { get; }

    /// <summary>Idle gold a second.</summary>
    public partial float f_guaji_gold { get; }

    /// <summary>Multiplies the gold of a win or a sweep.</summary>
    public partial float f_clear_goldpercent { get; }

    [Saved]
    public partial int f_zhanshi_best { get; set; }

    [Saved]
    public partial int f_fashi_best { get; set; }

    [Saved]
    public partial int f_daozei_best { get; set; }

    /// <summary>The text of its unlock condition.</summary>
    public partial string f_unlock { get; }
    public partial long f_ads_gold { get; }
    public partial long f_ads_shuijing { get; }
    public partial string f_event_name { get; }

    /// <summary>Its leaderboard.</summary>
    public partial string f_paihangbang_id { get; }

    /// <summary>The warrior has just opened this difficulty and has not been told yet.</summary>
    [Saved]
    public partial bool f_zhanshi_unlock { get; set; }

    [Saved]
    public partial bool f_fashi_unlock { get; set; }

    [Saved]
    public partial bool f_daozei_unlock { get; set; }
}
