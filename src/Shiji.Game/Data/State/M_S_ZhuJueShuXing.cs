namespace Shiji.Game;

/// <summary>One non-zero attribute value of the hero, as of the last floor save.</summary>
[Table("S_ZhuJueShuXing", MadeInPlay = true)]
public sealed partial class M_S_ZhuJueShuXing : Row<M_S_ZhuJueShuXing>
{
    public partial ShuXing f_shuxing { get; set; }
    public partial double f_value { get; set; }

    /// <summary>It belongs to the core set, not to the one rebuilt from equipment.</summary>
    public partial bool f_is_core { get; set; }
}
