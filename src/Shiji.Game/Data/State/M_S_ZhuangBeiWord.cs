namespace Shiji.Game;

/// <summary>One affix of an item of the run.</summary>
[Table("S_ZhuangBeiWord", MadeInPlay = true)]
public sealed partial class M_S_ZhuangBeiWord : Row<M_S_ZhuangBeiWord>
{
    public partial M_S_ZhuangBei f_item { get; set; }
    public partial M_G_ZhuangBeiWord f_word { get; set; }

    /// <summary>Points of a basic affix, or the attribute amount of an extra one.</summary>
    public partial float f_value { get; set; }

    /// <summary>An improvement added it.</summary>
    public partial bool f_is_extra { get; set; }
}
