/*
 * Checks the small tables around the main game: single-row settings, ad slots, event names,
 * resources, cloud saves and help entries. Run calls the larger checks first and does the short
 * ones inline, sending every breach to the same Findings. Values that depend on a single row are
 * read only once that row is known to be the only one.
 */
namespace Shiji.Playtest;

/// <summary>The single rows, the wallet, ad slots, events and help.</summary>
public sealed class HubCheck : IContentCheck
{
    /// <summary>
    /// Used as an exclusive limit: the stored best streak must start between 0 and 8, so that a
    /// reward at 9 still lies ahead.
    /// </summary>
    private const int FirstStreakReward = 9;

    public void Run(Findings found)
    {
        CheckSingleRows(found);
        CheckAds(found);
        CheckEvents(found);
        found.OneRowEach(Enum.GetValues<JuWaiZiYuan>(), (M_Q_ZiYuan row) => row.f_ziyuan, "ziyuan");
        found.HasRows<M_Q_CloudSave>("local_save", "cloud_save");
        foreach (var entry in M_G_Help.All)
            found.Filled(entry, entry.f_desc);
        // DistinctBy keeps the first entry met of each type, so only that one needs a title; later
        // entries of the type may leave it empty.
        foreach (var first in M_G_Help.All.DistinctBy(entry => entry.f_type))
            found.Filled(first, first.f_title);
    }

    private static void CheckSingleRows(Findings found)
    {
        // Reports a table that has no row or several, and then returns null. Only is therefore
        // read just when there is exactly one row, and the callers' null patterns skip the checks
        // that need it.
        T? Single<T>()
            where T : Row<T>, new() =>
            found.Expect<T>(Row<T>.CountEntities == 1, "name", "exactly one row") ? Row<T>.Only : null;

        Single<M_Q_Mail>();
        Single<M_Q_LiBao>();
        if (Single<M_Q_Option>() is { } option)
        {
            // The stored version must lie below the running one: with a game version of 5, the
            // values 0 to 4 pass.
            found.Between(option, option.f_version, 0, Game.Version.version - 1);
            found.Between(option, option.f_max_lianzhan, 0, FirstStreakReward - 1);
            found.NotNegative(option, option.f_tili);
        }
        if (Single<M_S_GuaJi>() is { } idle)
        {
            found.Cell(idle, idle.f_fuben, chapter => chapter != null, "a chapter");
            // Asks the live unlock rule, which describes the starting state because the tables
            // have just been reset.
            found.Cell(
                idle,
                idle.f_juese,
                M_Q_JueSeShengWang.IsClassUnlocked,
                "a class that is unlocked from the start"
            );
        }
    }

    private static void CheckAds(Findings found)
    {
        found.OneRowEach(Enum.GetValues<AdsType>(), (M_G_Ads slot) => slot.f_type, "type");
        foreach (var slot in M_G_Ads.All)
        {
            found.Positive(slot, slot.f_max);
            found.Filled(slot, slot.f_android_id);
            if (slot.f_type is AdsType.局内金币 or AdsType.局内骰子 or AdsType.局内法力)
                found.OneOf(slot, slot.f_is_junei, [true]);
            // A type named in neither of these two lists may have either value of the flag.
            if (slot.f_type is AdsType.体力 or AdsType.金币 or AdsType.水晶)
                found.OneOf(slot, slot.f_is_junei, [false]);
        }
    }

    /// <summary>An event without a row is dropped in silence.</summary>
    private static void CheckEvents(Findings found)
    {
        // Takes the column as a function so that one loop serves tables of different row types. An
        // empty name means that the row sends no event, and it is skipped.
        void Sent<T>(Func<T, string> eventOf)
            where T : Row<T>, new()
        {
            foreach (var row in Row<T>.FindEntities(row => eventOf(row) != ""))
                found.Expect(
                    M_Q_EventUpload.FindNamed(eventOf(row)) != null,
                    row,
                    "event_name",
                    "a row of Q_EventUpload"
                );
        }

        // These names are required outright, whether or not some row refers to them.
        found.HasRows<M_Q_EventUpload>("juese_zhanshi", "yindao_tiaoguo", "pingjia");
        Sent<M_G_Ads>(row => row.f_event_name);
        Sent<M_G_JueSe>(row => row.f_event_name);
        Sent<M_G_Tutor>(row => row.f_event_name);
        Sent<M_G_WeaponLv>(row => row.f_event_name);
        Sent<M_Q_FuBen>(row => row.f_event_name);
    }
}
