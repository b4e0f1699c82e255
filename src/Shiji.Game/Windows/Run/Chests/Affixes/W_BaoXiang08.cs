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
        lv = AffixLevels().First(level => level.f_lv < LevelLimit);
        banner.Show(baoXiang.baoxiang.f_baoxiang);
        if (baoXiang.StoredOffer<BaoXiang08Json>() is { } json)
        {
            citiaos = LoadCiTiaos(json.word_names);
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

    public void Confirm()
    {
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

    protected override void Store(List<string> names) => baoXiang.Store(new BaoXiang08Json { word_names = names });
}
