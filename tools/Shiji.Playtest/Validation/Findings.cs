/*
 * Turns failed requirements into a list of problems, each with a file, a line, a column and what
 * was expected there. The helpers for cells, rows and whole tables all end in the first Expect,
 * which records a failure and hands the result back, so a caller can skip checks that depend on
 * it. A failed requirement doesn't throw, so one run can report many problems. They stay in the
 * order in which they were found.
 */
using System.Runtime.CompilerServices;

namespace Shiji.Playtest;

/// <summary>Collects what the checks find. Each operation returns whether the requirement holds.</summary>
public sealed class Findings
{
    /// <summary>
    /// A problem of a whole table has no row to point to, so it is placed on the first line of the
    /// table's file.
    /// </summary>
    private const int HeaderLine = 1;

    private readonly List<DataProblem> problems = [];

    /// <summary>
    /// This is the live list and not a snapshot: problems added later appear in it too.
    /// </summary>
    public IReadOnlyList<DataProblem> Problems => problems;

    public void Add(DataProblem problem) => problems.Add(problem);

    public bool Expect(bool holds, string file, int line, string column, string expected)
    {
        if (!holds)
            problems.Add(new(file, line, column, expected));
        return holds;
    }

    /// <summary>
    /// The row knows its table's file and its own line there, so a finding points at the source
    /// text.
    /// </summary>
    public bool Expect(bool holds, TableRow row, string column, string expected) =>
        Expect(holds, row.Owner.File, row.SourceLine, column, expected);

    /// <summary>A requirement on a table as a whole.</summary>
    public bool Expect<T>(bool holds, string column, string expected)
        where T : Row<T>, new() => Expect(holds, Row<T>.MetaDefault.File, HeaderLine, column, expected);

    /// <summary>A requirement on one cell, which is given as <c>row.f_column</c> and so names its own column.</summary>
    public bool Cell<TValue>(
        TableRow row,
        TValue value,
        Func<TValue, bool> holds,
        string expected,
        [CallerArgumentExpression(nameof(value))] string cell = ""
    ) => Expect(holds(value), row, cell[(cell.IndexOf(".f_", StringComparison.Ordinal) + ".f_".Length)..], expected);

    /// <summary>
    /// The cell text must be handed on: left out, the compiler would capture the word "value" from
    /// this call. Given row.f_desc by the caller, Cell cuts all up to and including the first ".f_"
    /// and reports the column desc. The argument must therefore be written as a member that starts
    /// with f_.
    /// </summary>
    public bool Filled(TableRow row, string value, [CallerArgumentExpression(nameof(value))] string cell = "") =>
        Cell(row, value, text => text != "", "a text", cell);

    /// <summary>
    /// Whole numbers and fractions both arrive as double. NaN fails, because every comparison with
    /// it is false.
    /// </summary>
    public bool Positive(TableRow row, double value, [CallerArgumentExpression(nameof(value))] string cell = "") =>
        Cell(row, value, number => number > 0, "a number above 0", cell);

    public bool NotNegative(TableRow row, double value, [CallerArgumentExpression(nameof(value))] string cell = "") =>
        Cell(row, value, number => number >= 0, "0 or more", cell);

    /// <summary>
    /// Both ends are allowed: 1 to 5 accepts 1 and 5.
    /// </summary>
    public bool Between(
        TableRow row,
        long value,
        long min,
        long max,
        [CallerArgumentExpression(nameof(value))] string cell = ""
    ) => Cell(row, value, number => number >= min && number <= max, $"{min} to {max}", cell);

    /// <summary>
    /// With a single allowed value this is a test for equality whose message tells the right value:
    /// [3] gives "one of 3".
    /// </summary>
    public bool OneOf<TValue>(
        TableRow row,
        TValue value,
        IReadOnlyCollection<TValue> allowed,
        [CallerArgumentExpression(nameof(value))] string cell = ""
    ) => Cell(row, value, allowed.Contains, $"one of {string.Join(", ", allowed)}", cell);

    /// <summary>The cell holds the name of a row of <typeparamref name="T"/>.</summary>
    public bool Names<T>(TableRow row, string value, [CallerArgumentExpression(nameof(value))] string cell = "")
        where T : Row<T>, new() =>
        Cell(
            row,
            value,
            name => Row<T>.FindNamed(name) != null,
            $"a row of {Row<T>.MetaDefault.Name}, not \"{value}\"",
            cell
        );

    /// <summary>The cell is a range whose lowest budget buys a point of at least that many affix kinds.</summary>
    public bool Budget(
        TableRow row,
        IReadOnlyList<int> value,
        IEnumerable<M_G_ZhuangBeiWord> pool,
        int kinds,
        [CallerArgumentExpression(nameof(value))] string cell = ""
    ) =>
        Cell(row, value, range => range is [var min, var max] && min <= max, "two entries, min|max", cell)
        && Cell(
            row,
            value,
            range => pool.Count(word => word.f_cost <= range[0]) >= kinds,
            $"a minimum that at least {kinds} of the affixes it draws from cost no more than",
            cell
        );

    public void HasRows<T>(params IEnumerable<string> names)
        where T : Row<T>, new()
    {
        foreach (var name in names)
            Expect<T>(Row<T>.FindNamed(name) != null, Table.KeyColumn, $"a row named {name}");
    }

    /// <summary>
    /// One match is enough, and further ones are not reported.
    /// </summary>
    public bool HasRow<T>(Predicate<T> accepts, string column, string expected)
        where T : Row<T>, new() => Expect<T>(Row<T>.FindEntity(accepts) != null, column, expected);

    /// <summary>The table has exactly one row for each of the keys.</summary>
    public void OneRowEach<T, TKey>(IEnumerable<TKey> keys, Func<T, TKey> keyOf, string column)
        where T : Row<T>, new()
    {
        // A lookup yields an empty group for a missing key where a dictionary would throw, so such
        // a key gives one finding and the inner loop does nothing.
        var rows = Row<T>.All.ToLookup(keyOf);
        foreach (var key in keys)
        {
            Expect<T>(rows.Contains(key), column, $"a row for {key}");
            // The first row counts as the right one: three rows for a key give two findings, on
            // the second and third. Rows whose key was not asked for are not looked at.
            foreach (var repeat in rows[key].Skip(1))
                Expect(false, repeat, column, $"only one row for {key}");
        }
    }

    /// <summary>The rows' levels run 1, 2, 3 without gap or repeat. Returns them in that order.</summary>
    public List<T> Ladder<T>(IEnumerable<T> rows, Func<T, int> level, string column = "lv")
        where T : TableRow
    {
        var ladder = rows.OrderBy(level).ToList();
        // Stops at the first wrong level, because every later one would be off as well: 1, 2, 2, 3
        // reports only the second 2, where 3 was expected.
        for (var i = 0; i < ladder.Count; i++)
            if (!Expect(level(ladder[i]) == i + 1, ladder[i], column, $"{i + 1}, counting from 1 without gaps"))
                break;
        // Complete even after a break. Rows of equal level keep their table order, as OrderBy is
        // stable.
        return ladder;
    }
}
