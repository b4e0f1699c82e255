namespace Shiji.Game;

/// <summary>One level of a remnant-soul skill.</summary>
[Table("G_CanHun")]
public sealed partial class M_G_CanHun : Row<M_G_CanHun>
{
    public partial string f_showname { get; }

    /// <summary>The text of the offer card.</summary>
    public partial string f_desc { get; }

    /// <summary>The family of four skills.</summary>
    public partial string f_type { get; }

    /// <summary>The skill's place in its family's learning order, from 1.</summary>
    public partial int f_index { get; }
    public partial string f_icon { get; }
    public partial int f_rare { get; }

    /// <summary>The name of the effect class, read on level 1 only.</summary>
    public partial string f_iclass { get; }
    public partial int f_lv { get; }

    /// <summary>The name that the skill's three levels share.</summary>
    public partial string f_skill { get; }

    /// <summary>The text of the pact window.</summary>
    public partial string f_desc2 { get; }

    /// <summary>The skill's cell on its family's page, 0 to 3.</summary>
    public partial int f_number { get; }
}
