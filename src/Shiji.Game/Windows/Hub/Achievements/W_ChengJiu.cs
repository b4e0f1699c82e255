/*
 * Fills the achievement page and pays out rewards. Awake points the rows' shared claim action at
 * LingQu, then draws the list. A claim pays the due rows, moves their chains on, saves, and draws
 * the list again.
 */
namespace Shiji.Game;

/// <summary>The hub's achievement page.</summary>
public sealed partial class W_ChengJiu : Window
{
    public void InitList()
    {
        // False sorts before true: unclaimed rows come first, the cleared ones leading them, and
        // claimed rows sink to the end.
        var shown = M_Q_ChengJiu
            .FindEntities(row => row.f_is_show)
            .OrderBy(row => row.f_is_get)
            .ThenByDescending(row => row.f_is_clear)
            .ToList();
        list.init(shown.Count, (index, cell) => cell.Init(shown[index]));
        bar_total.Show(M_Q_ChengJiu.Count(row => row.f_is_get), M_Q_ChengJiu.CountEntities);
    }

    /// <summary>Any claim button claims everything that is due, whichever row it belongs to.</summary>
    public void LingQu(M_Q_ChengJiu selected)
    {
        SE.reward1.Play();
        GameResult.Begin();
        // Levels must go upwards. With 1 and 2 both due, 1 reveals 2, then 2 hides itself and
        // reveals 3; the other way round, 1 would bring the claimed 2 back.
        foreach (var row in M_Q_ChengJiu.FindEntities(row => row.f_is_clear && !row.f_is_get).OrderBy(row => row.f_lv))
        {
            ChengJiu.LingQu(row);
            GameResult.Append(row.f_reward_desc, ResultType.GOOD);
            // The last level finds no successor, so it stays on the page as claimed.
            if (M_Q_ChengJiu.FindEntity(next => next.f_type == row.f_type && next.f_lv == row.f_lv + 1) is { } next)
                (next.f_is_show, row.f_is_show) = (true, false);
        }
        GameManager.instance.tutor.Next();
        DB.Save();
        JuWaiManager.CheckChengJiu();
        JuWaiManager.instance.UpdateFeatures();
        InitList();
    }

    protected override void Awake()
    {
        W_ChengJiu_Option.action = LingQu;
        InitList();
    }
}
