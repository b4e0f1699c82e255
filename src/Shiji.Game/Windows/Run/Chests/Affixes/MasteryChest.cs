namespace Shiji.Game;

/// <summary>A chest's choice of masteries. Unlike a level-up's, its offers are not flagged as pending.</summary>
public abstract class MasteryChest : W_LevelUpCiTiao
{
    public const string AllMastered = "所有词条都已满级";

    /// <summary>More cards than this leave no room for the chest above the ribbon.</summary>
    private const int RoomyCards = 3;

    protected readonly ChestBanner banner = new();

    /// <summary>The level rows that offer an affix, whose rarity weights the chests borrow.</summary>
    public static List<M_G_ZhuJueLv> AffixLevels() =>
        M_G_ZhuJueLv.FindEntities(level => level.f_shengjixiangmu == ShengJiXiangMu.词条);

    /// <summary>A chest keeps its offer in its own row, or not at all.</summary>
    protected override void KeepDraw() { }

    public override M_S_ZhuJueWord? RandomWord(List<M_S_ZhuJueWord> exclude) => OfferRules.DrawMastery(lv, exclude);

    public override void UpdateButtons()
    {
        base.UpdateButtons();
        banner.SetCompact(list.Children.Count > RoomyCards);
    }
}
