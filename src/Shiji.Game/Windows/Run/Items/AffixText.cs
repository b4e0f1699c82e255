using System.Globalization;

namespace Shiji.Game;

/// <summary>How affixes are written. The texts ignore the boss's restrictions.</summary>
public static class AffixText
{
    private const string Plain = "<font=\"Normal\">";
    private static readonly Color ExtraInk = new(168, 116, 0);

    /// <summary>What the points of a basic affix are worth; 0 without points or at a mastery that has no table.</summary>
    public static float Entry(M_G_ZhuangBeiWord kind, int points, int mastery) =>
        mastery is >= 1 and <= M_G_ZhuangBeiWord.MaxMastery ? kind.ValueAt(points, mastery) ?? 0 : 0;

    /// <summary>"+24", "+15%" or "x1.2".</summary>
    public static string Value(M_G_ZhuangBeiWord kind, float value) => Value(kind.f_type, value);

    public static string Value(ShuXing part, float value) =>
        part switch
        {
            ShuXing.战力加值 => $"+{(int)value}",
            ShuXing.战力加成 => "+" + value.ToPercentString(),
            ShuXing.战力倍率 => "x" + value.ToString("0.##", CultureInfo.InvariantCulture),
            _ => "",
        };

    /// <summary>The value on its attribute's colour, for a white label.</summary>
    public static string Marked(M_G_ZhuangBeiWord kind, float value) => Marked(kind.f_type, Value(kind, value));

    public static string Marked(ShuXing part, string value) => $"{Plain}<mark={part.GetColor()}>{value}";

    /// <summary>The points that are worn, out of the most that count.</summary>
    public static string Points(M_G_ZhuangBeiWord kind, int points) => $"【 {points} / {kind.f_max_lv} 】";

    /// <summary>The name of the part of the power that a basic affix raises.</summary>
    public static string Attribute(M_G_ZhuangBeiWord kind) =>
        kind.f_type == ShuXing.战力加值 ? "基础战力" : kind.f_type.ToString();

    /// <summary>An affix's name, points and value at the run's mastery, for parchment.</summary>
    public static string Line(M_G_ZhuangBeiWord kind, float sum)
    {
        if (!kind.f_is_basic)
            return $"{Plain}{kind.f_showname} +{(kind.f_is_precent ? sum.ToPercentString() : $"{(int)sum}")}";
        var points = (int)MathF.Min(sum, kind.f_max_lv);
        var value = Value(kind, Entry(kind, points, M_S_ZhuJueWord.MasteryOf(kind)));
        return $"{Plain}{kind.f_showname}{points} <color=white><size=30><sprite name=icon_zhanli> </size>"
            + $"<mark={kind.f_type.GetColor()}>{value}</mark></color></font>";
    }

    /// <summary>A label for each affix kind of the item: the basic ones first, the rarer ones later.</summary>
    public static List<Label> LinesOf(M_S_ZhuangBei item)
    {
        // Sorted by insertion, which keeps the order of appearance among equals.
        var groups = new List<(M_G_ZhuangBeiWord Kind, float Points)>();
        foreach (var group in Affixes.Groups(other => other == item))
        {
            if (group.Points <= 0)
                continue;
            var at = groups.Count;
            while (at > 0 && ListedAfter(groups[at - 1].Kind, group.Kind))
                at--;
            groups.Insert(at, group);
        }
        var lines = new List<Label>(groups.Count);
        foreach (var (kind, points) in groups)
            lines.Add(Ink(Line(kind, points)).Colored(kind.f_is_basic ? Palette.Ink : ExtraInk));
        return lines;
    }

    private static bool ListedAfter(M_G_ZhuangBeiWord kind, M_G_ZhuangBeiWord other) =>
        kind.f_is_basic != other.f_is_basic ? other.f_is_basic : kind.f_rare > other.f_rare;
}
