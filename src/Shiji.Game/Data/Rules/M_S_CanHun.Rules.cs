namespace Shiji.Game;

public sealed partial class M_S_CanHun
{
    /// <summary>Unlearned, with the level before it and the same level of the skill before it learned.</summary>
    public bool CanBeOffered
    {
        get
        {
            var soul = f_canhun;
            return !f_unlock
                && (soul.f_lv == 1 || IsLearned(other => other.f_skill == soul.f_skill && other.f_lv == soul.f_lv - 1))
                && (
                    soul.f_index == 1
                    || IsLearned(other =>
                        other.f_type == soul.f_type && other.f_lv == soul.f_lv && other.f_index == soul.f_index - 1
                    )
                );
        }
    }

    /// <summary>The run's row for the soul of that name, such as "精进Ⅰ".</summary>
    public static M_S_CanHun Of(string soul) => Require(row => row.f_canhun.f_name == soul);

    /// <summary>Gives the run an unlearned row for every soul that has none yet.</summary>
    public static void CreateMissing()
    {
        foreach (var soul in M_G_CanHun.All.Except(All.Select(row => row.f_canhun)).ToList())
            DB.NewRow<M_S_CanHun>().f_canhun = soul;
    }

    private static bool IsLearned(Predicate<M_G_CanHun> accepts) =>
        FindEntity(row => row.f_unlock && accepts(row.f_canhun)) != null;
}
