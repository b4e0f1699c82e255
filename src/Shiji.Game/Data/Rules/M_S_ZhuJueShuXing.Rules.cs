namespace Shiji.Game;

public sealed partial class M_S_ZhuJueShuXing
{
    public static void Create(ShuXing key, double value, bool isCore = true)
    {
        var row = DB.NewRow<M_S_ZhuJueShuXing>();
        row.f_shuxing = key;
        row.f_value = value;
        row.f_is_core = isCore;
    }
}
