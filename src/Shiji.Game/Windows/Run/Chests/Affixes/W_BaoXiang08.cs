/*
 * Offers masteries for free and raises the picked one by a level. Init takes the names stored in
 * the chest's row or draws new ones; both ways pass through Keep, so the row matches the cards
 * shown. Confirm raises the mastery and takes the chest, while Leave closes the window with
 * nothing raised.
 */
namespace Shiji.Game;

/// <summary>The ordinary affix chest: one free mastery level, from offers that are kept with the chest.</summary>
public sealed class W_BaoXiang08 : MasteryChest, IChestWindow
{
    private const int LevelLimit = 20;

    public BaoXiang baoXiang = null!;
    public List<M_S_ZhuJueWord> citiaos = [];

    public Action? action { get; set; }

    public void Init(BaoXiang baoXiang, Player player)
    {
        (this.baoXiang, this.player) = (baoXiang, player);
        // Must be set before any draw, because RandomWord passes lv on to the draw. First throws
        // if no affix level lies below the limit.
        lv = AffixLevels().First(level => level.f_lv < LevelLimit);
        banner.Show(baoXiang.baoxiang.f_baoxiang);
        if (baoXiang.StoredOffer<BaoXiang08Json>() is { } json)
        {
            citiaos = LoadCiTiaos(json);
        }
        else
        {
            citiaos = RandomCiTiaos();
            DB.Save();
        }
        ShowCiTiaos(citiaos);
        if (citiaos.Count == 0)
            ShowNothingLeft("Texture/Ui/rune", AllMastered);
        UpdateButtons();
    }

    public override List<M_S_ZhuJueWord> RandomCiTiaos() => Keep(base.RandomCiTiaos());

    /// <summary>The stored offers, with a new draw in place of each that has reached the top level since.</summary>
    public List<M_S_ZhuJueWord> LoadCiTiaos(BaoXiang08Json json)
    {
        var words = json.word_names.ConvertAll(M_S_ZhuJueWord.Named);
        for (var i = 0; i < words.Count; i++)
        {
            // The whole list is excluded, so a replacement repeats no other card. If nothing can
            // be drawn, the capped word stays for now and the filter below drops it: three stored
            // words with one capped then leave two cards.
            if (!words[i].CanRise)
                words[i] = RandomWord(words) ?? words[i];
        }
        return Keep(words.FindAll(word => word.CanRise));
    }

    public void Confirm()
    {
        // Without a picked card the click does nothing, so the chest is not used up.
        if (!IsAlive || _current == null)
            return;
        SE.click.Play();
        _current.f_lv++;
        baoXiang.Take(player, action);
        Close();
    }

    public void Leave()
    {
        if (!IsAlive)
            return;
        SE.click.Play();
        baoXiang.Leave(player);
        Close();
    }

    protected override Node Build() => MasterySheet(banner, Button("离开", Tone.Quiet, Leave), ChooseButton(Confirm));

    private List<M_S_ZhuJueWord> Keep(List<M_S_ZhuJueWord> words)
    {
        baoXiang.Store(new BaoXiang08Json { word_names = words.ConvertAll(word => word.f_name) });
        return words;
    }
}
