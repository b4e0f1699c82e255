namespace Shiji.Game;

/// <summary>The floor the hero is on.</summary>
[Table("S_GuanQia", MadeInPlay = true)]
public sealed partial class M_S_GuanQia : Row<M_S_GuanQia>
{
    public partial int f_lv { get; set; }
    public partial string f_prefab { get; set; }

    /// <summary>The hero's position at the last floor save.</summary>
    public partial Vector3 f_pos_zhujue { get; set; }

    /// <summary>The layout on each room marker, by ascending room number.</summary>
    public partial List<string>? f_room_prefabs { get; set; }

    /// <summary>Written by older builds, which gave the start-of-floor effects once a floor. Read, and no longer used.</summary>
    public partial bool f_started { get; set; }
}
