using System.Globalization;
using System.Text.RegularExpressions;

namespace Shiji.Game;

/// <summary>Small operations that the whole game shares. Here: lists, rows, numbers and texts.</summary>
public static partial class ExtensionMethods
{
    private static readonly string[] NumberSuffixes = ["", "K", "M", "B", "T", "Qa"];
    private static readonly Dictionary<string, Type> Classes = [];

    public static List<T> Copy<T>(this IEnumerable<T> list) => [.. list];

    /// <summary>The elements in random order. The given list is left empty.</summary>
    public static List<T> RandomSequence<T>(this List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var index = Rng.Rules.Range(0, list.Count);
            shuffled.Add(list[index]);
            list.RemoveAt(index);
        }
        return shuffled;
    }

    public static void DeleteAll<T>(this IReadOnlyList<T> rows)
        where T : TableRow
    {
        for (var i = rows.Count - 1; i >= 0; i--)
            rows[i].Delete();
    }

    /// <summary>At most four digits and a suffix, truncated: 9999, 10K, 9999K, 10M.</summary>
    public static string ToShowNumber(this long number)
    {
        var step = 0;
        for (; number >= 10_000; number /= 1000)
            step++;
        return number.ToString(CultureInfo.InvariantCulture) + NumberSuffixes[step];
    }

    public static string ToShowNumber(this int number) => ((long)number).ToShowNumber();

    /// <summary>Every digit, in groups of three: "12,500".</summary>
    public static string ToGrouped(this long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    public static string ToPercentString(this float value) =>
        (value * 100f).ToString("0.##", CultureInfo.InvariantCulture) + "%";

    /// <summary>Rounds down to two leading digits: 5678 gives 5600.</summary>
    public static long ToTwoNumber(this double value)
    {
        var number = (long)value;
        var scale = 1L;
        for (; number >= 100; number /= 10)
            scale *= 10;
        return number * scale;
    }

    /// <summary>The mark colour of an attribute's value text.</summary>
    public static string GetColor(this ShuXing shuxing) =>
        shuxing switch
        {
            ShuXing.战力加值 => "#0B7D00",
            ShuXing.战力倍率 => "#B34A36",
            _ => "#0A73A6",
        };

    public static string Unescape(this string str) => Regex.Unescape(str);

    /// <summary>A new object of the game's class of that name; none if the class is not a <typeparamref name="T"/>.</summary>
    public static T? GetInstance<T>(this string class_name)
        where T : class
    {
        if (!Classes.TryGetValue(class_name, out var type))
            Classes[class_name] = type = FindClass(class_name);
        // Buff names come from the save file, so the type is tested before any of its code runs.
        return type.IsAssignableTo(typeof(T)) ? Activator.CreateInstance(type) as T : null;
    }

    private static Type FindClass(string name) =>
        Array.Find(typeof(ExtensionMethods).Assembly.GetTypes(), type => type.Name == name && !type.IsNested)
        ?? throw new KeyNotFoundException($"The game has no class \"{name}\".");
}
