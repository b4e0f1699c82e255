namespace Shiji.Game;

public sealed partial class M_G_ZhuangBei
{
    public const int MaxBoughtSlots = 3;

    /// <summary>The kind of the weapon item that every run starts with.</summary>
    public static M_G_ZhuangBei Weapon => Require(row => row.f_type == ZhuangBeiType.武器);

    /// <summary>The improvement slots of a new item, those bought in the forge included.</summary>
    public int ImprovementSlots => f_gailiang + f_add_gailiang;

    public bool IsFullyImproved => f_add_gailiang >= MaxBoughtSlots;

    public List<M_G_ZhuangBeiDetail> BaseAffixes() =>
        M_G_ZhuangBeiDetail.FindEntities(row => row.f_zhuangbei == f_name);
}
