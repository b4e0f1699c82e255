namespace Shiji.Game;

/// <summary>A class's starting mastery of one basic affix.</summary>
[Table("G_ZhuJueWord")]
public sealed partial class M_G_ZhuJueWord : Row<M_G_ZhuJueWord>
{
    public partial JueSeZhiYe f_juese { get; }
    public partial string f_word { get; }
    public partial int f_lv { get; }
    public partial Rare f_rare { get; }
}
