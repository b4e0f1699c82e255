/*
 * Fills the run's attribute table for a hero, one new row per attribute.
 */
namespace Shiji.Game;

public sealed partial class M_S_ZhuJueShuXing
{
    /// <summary>The attributes that every hero starts with, at full lives and mana.</summary>
    public static void CreateBasics(long power, int lives, int mana, float luck = 1)
    {
        Create(ShuXing.战力加值, power);
        Create(ShuXing.战力倍率, 1);
        // Current value and cap start equal: lives of 3 gives 3 out of 3.
        Create(ShuXing.生命, lives);
        Create(ShuXing.生命上限, lives);
        Create(ShuXing.法力, mana);
        Create(ShuXing.法力上限, mana);
        Create(ShuXing.幸运, luck);
    }

    /// <summary>
    /// Appends without looking for an existing row, so a second call with the same key leaves two
    /// rows.
    /// </summary>
    public static void Create(ShuXing key, double value, bool isCore = true)
    {
        var row = DB.NewRow<M_S_ZhuJueShuXing>();
        row.f_shuxing = key;
        row.f_value = value;
        row.f_is_core = isCore;
    }
}
