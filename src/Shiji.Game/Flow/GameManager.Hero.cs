/*
 * Creates the rows a new run starts from, out of the player's lasting training, weapon and
 * talents. The static EnterStage calls InitPlayer, then builds the first floor from the hero row
 * made here; CreateAttributes is the step that turns base stats and bought talents into attribute
 * rows.
 */
namespace Shiji.Game;

public sealed partial class GameManager
{
    private const int StartingDice = 5;

    /// <summary>The attributes that a hero has only through talents.</summary>
    private static readonly (string Talent, ShuXing Key, float Each)[] TalentBonuses =
    [
        ("反伤", ShuXing.反伤, 0.1f),
        ("闪避", ShuXing.闪避, 0.01f),
        ("攻速", ShuXing.攻速, 0.01f),
        ("减伤", ShuXing.减伤, 0.01f),
        ("额外金币", ShuXing.金币加成, 0.2f),
        ("经验加成", ShuXing.经验加成, 0.25f),
    ];

    /// <summary>Turns the lasting progress into the rows of a new run. Does not save.</summary>
    public void InitPlayer(JueSeZhiYe zhiye, M_Q_FuBen fuBen)
    {
        var training = M_Q_JueSeShengWang.Current(zhiye);
        var hero = DB.NewRow<M_S_ZhuJue>();
        hero.f_charactor = zhiye;
        hero.f_prefab = training.f_prefab;
        hero.f_char_zhanli = M_Q_JueSeShengWang.HubPower(zhiye);
        hero.f_lv = 1;
        // Each purchase adds two dice: three bought give 5 + 2 × 3 = 11.
        hero.f_dice = StartingDice + 2 * M_Q_JueSeTianFu.BoughtCount("刷新次数");
        hero.f_shengwang_lv = training.f_lv;
        hero.f_weapon_lv = M_G_WeaponLv.Current(zhiye).f_lv;
        hero.f_fuben = fuBen;
        hero.f_ditu_type = fuBen.f_ditutype;

        // CreateAttributes reads f_charactor and f_char_zhanli from the row, so both must be set
        // by now.
        CreateAttributes(hero);
        M_S_ZhuJueWord.CreateMissing(zhiye);
        M_S_ShenQi.CreateSlots(zhiye, M_Q_JueSeTianFu.OpenArtifactSlots);
        M_S_CanHun.CreateMissing();
        M_S_ZhuangBei.CreateWeapon(zhiye);
        foreach (var slot in M_G_Ads.FindEntities(slot => slot.f_is_junei))
            slot.f_value = 0;
    }

    private static void CreateAttributes(M_S_ZhuJue hero)
    {
        var design = M_G_JueSe.Of(hero.f_charactor);
        var lives = design.f_hp + M_Q_JueSeTianFu.BoughtCount("生命值");
        var mana = design.f_mp + 20 * M_Q_JueSeTianFu.BoughtCount("魔力值");
        // Luck is 1 without the talent; two purchases make it 1.4.
        var luck = 1 + 0.2f * M_Q_JueSeTianFu.BoughtCount("幸运");
        M_S_ZhuJueShuXing.CreateBasics(hero.f_char_zhanli, lives, mana, luck);
        foreach (var (talent, key, each) in TalentBonuses)
        {
            // A talent not bought gets no row; three purchases of 闪避 make one row of 0.03.
            if (M_Q_JueSeTianFu.BoughtCount(talent) is > 0 and var bought)
                M_S_ZhuJueShuXing.Create(key, each * bought);
        }
    }
}
