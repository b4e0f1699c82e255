namespace Shiji.Game;

public sealed partial class M_G_ZhuJueLv
{
    public const int MaxLevel = 100;

    public static M_G_ZhuJueLv Of(int lv) => Require(row => row.f_lv == lv);

    /// <summary>A rarity drawn by this level's weights; the lowest when they are all 0.</summary>
    public Rare DrawRarity()
    {
        var roll = Rng.Rules.Range(0, f_jilv[0] + f_jilv[1] + f_jilv[2] + f_jilv[3]);
        for (var rare = Rare.稀有; rare <= Rare.神话; rare++)
        {
            roll -= f_jilv[(int)rare];
            if (roll < 0)
                return rare;
        }
        return Rare.稀有;
    }
}
