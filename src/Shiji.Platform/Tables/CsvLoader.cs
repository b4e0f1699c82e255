/*
 * Reads the tables' files in two passes. The first creates the named rows of each table and queues
 * their cell texts; the second parses the queue, so a relation may name a row further down or in a
 * later table. Faults in the contents are collected as DataProblems and loading goes on, so one
 * run reports them together. Database.Reset calls Load when its source of files changes.
 */
using nietras.SeparatedValues;

namespace Shiji.Platform;

/// <summary>Fills tables from their files. A missing file is an empty table; an empty cell is the unset value.</summary>
internal sealed class CsvLoader
{
    private readonly List<DataProblem> problems = [];
    private readonly List<(TableRow Row, TableColumn Column, string Text)> cells = [];

    public static List<DataProblem> Load(IReadOnlyList<Table> tables, Func<string, string?> readFile)
    {
        var loader = new CsvLoader();
        foreach (var table in tables)
        {
            table.ForgetShipped();
            if (!table.MadeInPlay && readFile(table.File) is { } text)
                loader.ReadRows(table, text);
        }
        // Cells come last, when every row that a relation may name is known.
        loader.ParseCells();
        // Must follow ParseCells, as the rows have no cell values before it.
        foreach (var table in tables)
            table.KeepAsShipped();
        return loader.problems;
    }

    private void ReadRows(Table table, string text)
    {
        // The header is read as an ordinary record, so that its line is counted too. With the
        // column count check off, a row of the wrong width reaches ReadRow and becomes a problem
        // instead of an exception.
        var options = new Sep(',').Reader() with { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(text);
        TableColumn?[]? header = null;
        // The reader's own line number is one too high on the first row.
        var nextLine = 1;
        foreach (var record in reader)
        {
            var texts = new string[record.ColCount];
            for (var i = 0; i < texts.Length; i++)
                texts[i] = record[i].ToString();
            var line = nextLine;
            nextLine += 1 + texts.Sum(cell => cell.AsSpan().Count('\n'));
            if (texts.All(string.IsNullOrWhiteSpace))
                continue;
            if (header == null)
                header = ReadHeader(table, texts, line);
            else
                ReadRow(table, header, texts, line);
        }
    }

    private TableColumn?[] ReadHeader(Table table, string[] names, int line)
    {
        // An unknown name leaves null in its place, which keeps the positions in step with the
        // cells and lets ReadRow pass over that column.
        var header = Array.ConvertAll(names, table.FindColumn);
        if (names[0] != Table.KeyColumn)
            problems.Add(new(table.File, line, names[0], $"\"{Table.KeyColumn}\" as the first column"));
        for (var i = 1; i < header.Length; i++)
        {
            if (header[i] == null)
                problems.Add(
                    new(table.File, line, names[i], $"one of {string.Join(", ", table.Columns.Select(c => c.Name))}")
                );
            else if (Array.IndexOf(header, header[i]) != i)
                problems.Add(new(table.File, line, names[i], "each column only once"));
        }
        return header;
    }

    private void ReadRow(Table table, TableColumn?[] header, string[] texts, int line)
    {
        if (texts.Length != header.Length)
            problems.Add(
                new(table.File, line, Table.KeyColumn, $"{header.Length} cells in the row, not {texts.Length}")
            );
        // A row without a usable name is dropped with its cells, since nothing could refer to it.
        if (texts[0] == "" || table.Ship(texts[0], line) is not { } row)
        {
            problems.Add(new(table.File, line, Table.KeyColumn, $"a name of the row's own, not \"{texts[0]}\""));
            return;
        }
        // Zip stops at the shorter side, so a row of the wrong width still fills the columns it
        // reaches. The first cell is skipped because Ship has already taken it as the name.
        foreach (var (column, text) in header.Zip(texts).Skip(1))
            if (column != null && text != "")
                cells.Add((row, column, text));
    }

    private void ParseCells()
    {
        foreach (var (row, column, text) in cells)
        {
            try
            {
                column.Parse(row, text);
            }
            catch (FormatException fault)
            {
                // The line is where the row starts, even if the faulty cell sits further down in a
                // row of several lines.
                problems.Add(new(row.Owner.File, row.SourceLine, column.Name, fault.Message));
            }
        }
    }
}
