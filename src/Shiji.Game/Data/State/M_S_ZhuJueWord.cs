namespace Shiji.Game;

/// <summary>The hero's mastery of one basic affix.</summary>
[Table("S_ZhuJueWord", MadeInPlay = true)]
public sealed partial class M_S_ZhuJueWord : Row<M_S_ZhuJueWord>
{
    public partial M_G_ZhuangBeiWord f_word { get; set; }
    public partial int f_lv { get; set; }

    /// <summary>It is in the pending level-up offer.</summary>
    public partial bool f_is_next { get; set; }
}
