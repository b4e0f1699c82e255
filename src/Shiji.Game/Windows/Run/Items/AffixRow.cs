namespace Shiji.Game;

/// <summary>The band of an affix at the run's mastery.</summary>
public abstract class AffixRow : AffixBand
{
    public M_S_ZhuJueWord zhujueword = null!;

    /// <summary>The points that count.</summary>
    public int qty;

    protected void Show(M_G_ZhuangBeiWord kind, M_S_ZhuJueWord mastery, int points)
    {
        (zhujueword, qty) = (mastery, Math.Min(points, kind.f_max_lv));
        Show(kind, mastery.f_lv, qty);
    }
}
