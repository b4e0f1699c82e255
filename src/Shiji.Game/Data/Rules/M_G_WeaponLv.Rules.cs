namespace Shiji.Game;

public sealed partial class M_G_WeaponLv
{
    /// <summary>The next level to forge; none at the top.</summary>
    public M_G_WeaponLv? Next => Find(f_juese, f_lv + 1);

    public static M_G_WeaponLv? Find(JueSeZhiYe zhiye, int lv) =>
        FindEntity(row => row.f_juese == zhiye && row.f_lv == lv);

    /// <summary>The highest level forged.</summary>
    public static M_G_WeaponLv Current(JueSeZhiYe zhiye) =>
        All.Where(row => row.f_juese == zhiye && row.f_unlock).MaxBy(row => row.f_lv)
        ?? throw new KeyNotFoundException($"{zhiye} has no forged weapon level.");

    /// <summary>The weapon a run's hero carries. The tutorial's hero stores no level and carries the first.</summary>
    public static M_G_WeaponLv Of(M_S_ZhuJue hero) =>
        Require(row => row.f_juese == hero.f_charactor && row.f_lv == Math.Max(1, hero.f_weapon_lv));
}
