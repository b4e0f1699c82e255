using System.Collections;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Shiji.Playtest;

/// <summary>
/// Sums up every column that the game can write, straight from the rows in memory.
/// It shares nothing with the save's format, so it also notices what that format drops.
/// </summary>
public static class Fingerprint
{
    private static readonly Dictionary<Type, PropertyInfo[]> writable = [];

    /// <summary>A word for each table: its name and a hash.</summary>
    public static string Now() => string.Join(' ', DB.Database.Tables.Select(table => $"{table.Name}:{Hash(table)}"));

    /// <summary>The tables of one fingerprint that differ from another's.</summary>
    public static string Differences(string rows, string other) =>
        string.Join(' ', rows.Split(' ').Except(other.Split(' ')).Select(table => table.Split(':')[0]));

    private static string Hash(Table table)
    {
        var text = new StringBuilder();
        foreach (var row in table.Rows)
        foreach (var column in ColumnsOf(row.GetType()))
            text.Append(IsIdle(row, column) ? "" : Spell(column.GetValue(row))).Append('|');
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{text}")), 0, 6);
    }

    /// <summary>At the cap the stamina clock follows the time, and a new process sets it again in its first frame.</summary>
    private static bool IsIdle(object row, PropertyInfo column) =>
        row is M_Q_Option { f_tili: >= GameManager.MaxTiLi } && column.Name == nameof(M_Q_Option.f_tili_time);

    private static PropertyInfo[] ColumnsOf(Type row)
    {
        if (!writable.TryGetValue(row, out var columns))
            writable[row] = columns = Array.FindAll(
                row.GetProperties(),
                column => column.CanWrite && column.Name.StartsWith("f_")
            );
        return columns;
    }

    private static string Spell(object? value) =>
        value switch
        {
            TableRow { IsDeleted: true } => "",
            IList list => string.Join(',', list.Cast<object>()),
            _ => $"{value}",
        };
}
