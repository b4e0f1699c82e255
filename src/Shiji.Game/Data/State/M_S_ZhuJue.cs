namespace Shiji.Game;

/// <summary>The hero of the run in progress. No row means no run.</summary>
[Table("S_ZhuJue", MadeInPlay = true)]
public sealed partial class M_S_ZhuJue : Row<M_S_ZhuJue>
{
    public partial JueSeZhiYe f_charactor { get; set; }
    public partial int f_gold { get; set; }

    /// <summary>The floor's index, from 0.</summary>
    public partial int f_stage { get; set; }

    /// <summary>Base power.</summary>
    public partial long f_char_zhanli { get; set; }

    /// <summary>Power gained on this floor.</summary>
    public partial long f_temp_zhanli { get; set; }
    public partial int f_weapon_zhanli { get; set; }

    /// <summary>The chapter, or none on the tutorial floor.</summary>
    public partial M_Q_FuBen? f_fuben { get; set; }
    public partial string f_prefab { get; set; }
    public partial int f_dice { get; set; }
    public partial int f_lv { get; set; }

    /// <summary>Experience within the current level.</summary>
    public partial long f_exp { get; set; }

    /// <summary>The peak of the power gained on this floor.</summary>
    public partial long f_temp_max_zhanli { get; set; }

    /// <summary>Kills in the streak.</summary>
    public partial int f_lianzhan_qty { get; set; }
    public partial bool f_is_lianzhan { get; set; }
    public partial bool f_is_dead { get; set; }
    public partial int f_skill_cd { get; set; }

    /// <summary>The training level when the run started.</summary>
    public partial int f_shengwang_lv { get; set; }
    public partial DiTuType f_ditu_type { get; set; }

    /// <summary>Names of the learned souls, in learning order.</summary>
    public partial List<string>? f_canhuns { get; set; }
    public partial int f_weapon_lv { get; set; }

    /// <summary>The levels whose level-up choice is still owed.</summary>
    public partial List<int>? f_lvups { get; set; }

    /// <summary>The effects have already answered the level-up that is being served.</summary>
    public partial bool f_lvup_hooked { get; set; }

    /// <summary>The soul choice of the cleared floor is still owed.</summary>
    public partial bool f_canhun_pending { get; set; }

    /// <summary>
    /// The rows on offer in the owed choice that is being served, items and souls in the order shown; none before
    /// its first draw and after it is made. Kept so that quitting cannot draw again.
    /// </summary>
    public partial List<string>? f_offer { get; set; }

    /// <summary>Saved together with the rewards, so that a restart neither pays again nor forgets a win.</summary>
    public partial RunOutcome f_outcome { get; set; }
}
