namespace Shiji.Game;

/// <summary>What the affixes on a set of items are worth.</summary>
public static class Affixes
{
    /// <summary>Each affix kind on the accepted items with its summed points, in order of first appearance.</summary>
    // Loops rather than queries: queries over these pairs are compiled the first time a window lists them, mid-frame.
    public static List<(M_G_ZhuangBeiWord Kind, float Points)> Groups(Func<M_S_ZhuangBei, bool> accepts)
    {
        var groups = new List<(M_G_ZhuangBeiWord Kind, float Points)>();
        foreach (var affix in M_S_ZhuangBeiWord.FindEntities(affix => accepts(affix.f_item)))
        {
            var at = groups.FindIndex(group => group.Kind == affix.f_word);
            if (at < 0)
                groups.Add((affix.f_word, affix.f_value));
            else
                groups[at] = (affix.f_word, groups[at].Points + affix.f_value);
        }
        return groups;
    }

    /// <summary>The basic groups in whole points, as the windows list them: one without a point is left out.</summary>
    public static List<(M_G_ZhuangBeiWord Kind, int Points)> Listed(Func<M_S_ZhuangBei, bool> accepts)
    {
        var listed = new List<(M_G_ZhuangBeiWord Kind, int Points)>();
        foreach (var (kind, points) in Groups(accepts))
            if (kind.f_is_basic && points >= 1)
                listed.Add((kind, (int)points));
        return listed;
    }

    /// <summary>Adds the accepted items to a scratch set, under the boss's restrictions on equipment.</summary>
    public static void Apply(Attr set, Func<M_S_ZhuangBei, bool> accepts, bool basicOnly)
    {
        var disabled = Limit.DisabledSlot;
        foreach (var (kind, points) in Groups(item => accepts(item) && item.Slot != disabled))
        {
            if (points <= 0)
                continue;
            if (kind.f_is_basic)
                ApplyBasic(set, kind, (int)points - (Limit.Is(Limit._词条减一) ? 1 : 0));
            else if (!basicOnly)
                set.dic[kind.f_type] = points;
        }
    }

    private static void ApplyBasic(Attr set, M_G_ZhuangBeiWord kind, int points)
    {
        if (kind.ValueAt(points, M_S_ZhuJueWord.MasteryOf(kind)) is not { } value)
            return;
        var hundredths = MathF.Round(value * 100);
        if (kind.f_type == ShuXing.战力加值)
            set.zhanli_a = Num.Add(set.zhanli_a, (int)value);
        else if (kind.f_type == ShuXing.战力加成)
            set.zhanli_b += hundredths / 100;
        else if (kind.f_type == ShuXing.战力倍率)
            set.zhanli_c = set.zhanli_c * hundredths / 100;
    }
}
