/*
 * Rerolls in two steps: XiLian takes the price and puts the result in list_words, and the player's
 * affix rows stay as they were until Save copies it over, while HuanYuan drops it. Both endings go
 * through EndDraw, which empties the list, so whether list_words has entries tells UpdateButtons
 * which buttons to show. Init comes first, because it sets the class and weapon that the other
 * methods read.
 */
namespace Shiji.Game;

/// <summary>Draws new affixes for a weapon's unlocked slots. The player keeps the draw or discards it.</summary>
public sealed partial class W_GongFang_XiLian : ForgeTool
{
    public JueSeZhiYe juese;
    public M_G_WeaponLv weapon = null!;

    /// <summary>The pending draw, an entry for each slot; empty when there is none.</summary>
    public List<Word> list_words = [];

    public sealed record Word(M_G_ZhuangBeiWord word, int value);

    public void Init(JueSeZhiYe juese, Action action)
    {
        (this.juese, this.action, weapon) = (juese, action, M_G_WeaponLv.Current(juese));
        // The handler is shared by the whole line type, so the window initialised last hears the
        // lock switches.
        W_ZhuangBeiDetail_CiTiao.action_lock = LockCiTiao;
        InitCiTiao();
        smithy.Show(card.header.tile);
        UpdateButtons();
    }

    public void InitCiTiao() => card.Show(weapon, has_lock: true);

    public void UpdateButtons()
    {
        var pending = list_words.Count > 0;
        node_draw.Active = btn_jixuxilian.Active = pending;
        btn_xilian.Active = btn_back.Interactable = !pending;
        // The first draw and a repeat have a button and price label each; picking the pair here
        // lets the code below serve both.
        var (button, price) = pending ? (btn_jixuxilian, text_jixucost) : (btn_xilian, text_cost);
        var allLocked = M_Q_WeaponWord.Locked(juese).Count == weapon.f_qty_citiao;
        // Greying the whole button would take the red out of its reason.
        button.Interactable = button.ShowsState = !allLocked;
        button.Color = allLocked ? Palette.Quiet : Palette.Go;
        if (allLocked)
            price.ShowPrice("所有词条被锁定", affordable: false);
        else
            ShowCost(price, W_GongFang.GetXiLianCost(juese));
        ShowOre();
    }

    public void LockCiTiao(M_Q_WeaponWord word, bool is_lock)
    {
        word.f_is_lock = is_lock;
        DB.Save();
        UpdateButtons();
    }

    public void XiLian()
    {
        if (!Pay(W_GongFang.GetXiLianCost(juese), UpdateButtons))
            return;
        ChengJiu.XiLian(juese);
        // Saved before the draw, so that quitting does not take back a poor one.
        DB.Save();
        list_words = Draw();
        ShowDraw();
        UpdateButtons();
    }

    public void Save()
    {
        for (var slot = 0; slot < list_words.Count; slot++)
        {
            // A slot that has never been filled has no row yet, so one is made and keyed by class
            // and slot.
            var row = M_Q_WeaponWord.InSlot(juese, slot) ?? DB.NewRow<M_Q_WeaponWord>();
            (row.f_juese, row.f_index) = (juese, slot);
            if (!row.f_is_lock)
                (row.f_citiao, row.f_value) = list_words[slot];
        }
        DB.Save();
        EndDraw();
    }

    public void HuanYuan() => EndDraw();

    private List<Word> Draw()
    {
        var (least, most) = (weapon.f_xilian_cost[0], weapon.f_xilian_cost[1]);
        var locked = M_Q_WeaponWord.Locked(juese);
        // Kinds already locked in are left out, so a draw cannot repeat them.
        var pool = M_G_ZhuangBeiWord.FindEntities(kind =>
            kind.f_is_basic && kind.f_unlock && !locked.Exists(row => row.f_citiao == kind)
        );
        var words = new List<Word>();
        for (var slot = 0; slot < weapon.f_qty_citiao; slot++)
        {
            if (M_Q_WeaponWord.InSlot(juese, slot) is { f_is_lock: true, f_citiao: { } kept } row)
            {
                words.Add(new Word(kept, row.f_value));
                continue;
            }
            // The budget is both the filter and the strength: with 17 and a kind costing 5, the
            // value is 17 / 5 = 3 in whole numbers. Kinds above the budget are filtered out, so
            // the value does not fall to 0.
            var budget = Rng.Rules.Range(least, most + 1);
            var drawn = Rng.Rules.Pick(pool.FindAll(kind => kind.f_cost <= budget));
            // Taken out so that a later slot cannot draw the same kind.
            pool.Remove(drawn);
            words.Add(new Word(drawn, budget / drawn.f_cost));
        }
        return words;
    }

    private void EndDraw()
    {
        SE.click.Play();
        list_words = [];
        InitCiTiao();
        ShowDraw();
        UpdateButtons();
    }
}
