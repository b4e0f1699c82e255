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

    private static string Hash(Table table)
    {
        var text = new StringBuilder();
        foreach (var row in table.Rows)
        foreach (var column in ColumnsOf(row.GetType()))
            text.Append(Spell(column.GetValue(row))).Append('|');
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{text}")), 0, 6);
    }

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
