/*
 * Draws the figures of a tally as a two-by-two grid of line charts and returns the SVG text. Draw
 * works out each line's values, one per chapter or floor, and hands them to Chart, which appends
 * its markup to a shared buffer and counts the charts to find the next cell. Draw puts the svg
 * element around that buffer last, when all four charts are in it.
 */
using System.Text;

namespace Shiji.Playtest;

/// <summary>The campaign as four small charts in one SVG.</summary>
public sealed class CampaignPlot
{
    private const int Width = 440;
    private const int Height = 220;
    private const int Margin = 60;

    /// <summary>
    /// Chart takes the ink by the line's place in its list, so a chart can hold three lines at the
    /// most.
    /// </summary>
    private static readonly string[] Inks = ["#c2412d", "#2a6fbb", "#3a8a45"];

    private readonly StringBuilder svg = new();
    private int charts;

    public static string Draw(Tally tally)
    {
        var plot = new CampaignPlot();
        var chapters = Enumerable.Range(1, tally.Chapters).ToList();
        double[] ByChapter(Func<int, double> figure) => [.. chapters.Select(figure)];
        (string, double[]) Wins(JueSeZhiYe zhiye, string name) =>
            (name, ByChapter(chapter => 100 * ChapterTable.WinRate(tally.In(chapter, zhiye))));
        (string, double[]) Income(string name, Func<Venture, double> pay) =>
            (name, ByChapter(chapter => Tally.Mean(tally.In(chapter), pay)));
        (string, double[]) Survivors(JueSeZhiYe zhiye, string name)
        {
            // A point is the share of descents that got at least that far. Of two runs that ended
            // on floors 40 and 100, the line stands at 100 up to floor 40 and at 50 from floor 41.
            var runs = tally.Descents.FindAll(run => run.Class == zhiye);
            var floors = Enumerable.Range(1, GameManager.TrueEndlessFloors);
            return (name, [.. floors.Select(floor => 100 * Tally.Share(runs, run => run.Floors.Count >= floor))]);
        }

        plot.Chart("Runs won, % by chapter", false, Wins(JueSeZhiYe.战士, "warrior"), Wins(JueSeZhiYe.法师, "mage"));
        plot.Chart(
            "Power by chapter",
            true,
            ("hero on floor 5", ByChapter(chapter => ChapterTable.LastFloorPower(tally.In(chapter)))),
            ("floor 5", ByChapter(chapter => M_Q_FuBen.AtTotalIndex(chapter)!.f_guaiwu_zhanli[^1])),
            ("hub", ByChapter(chapter => Tally.Median(tally.In(chapter), venture => venture.HubPower)))
        );
        plot.Chart(
            "Pay of a run, by chapter",
            true,
            Income("gold", venture => venture.GoldEarned),
            Income("ore", venture => venture.OreEarned)
        );
        plot.Chart(
            "Grown heroes left, % by floor",
            false,
            Survivors(JueSeZhiYe.战士, "warrior"),
            Survivors(JueSeZhiYe.法师, "mage")
        );
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{2 * Width + 3 * Margin}" height="{2 * Height
                + 3 * Margin}" font-family="sans-serif" font-size="12">
            <rect width="100%" height="100%" fill="#fff"/>
            {plot.svg}</svg>

            """;
    }

    /// <param name="isLogarithmic">Otherwise the values are per cent.</param>
    private void Chart(string title, bool isLogarithmic, params (string Name, double[] Values)[] lines)
    {
        // Turns a value into a height in rungs. On the logarithmic scale 10 or less is rung 0 and
        // 1,000 is rung 2; per cent go 20 to a rung, so 50 lies at 2.5.
        double Scaled(double value) => isLogarithmic ? Math.Log10(Math.Max(10, value)) - 1 : value / 20;
        // Adding one after the cut keeps the highest point below the top: a maximum of 2.4 or of
        // exactly 2 gives three rungs.
        var rungs = isLogarithmic ? (int)lines.Max(line => line.Values.Max(Scaled)) + 1 : 5;
        var count = lines[0].Values.Length;
        // The floor of 1.0 keeps a chart of a single chapter from dividing by zero; its one point
        // lies at 0.
        double X(int index) => Width * index / Math.Max(1.0, count - 1);
        double Y(double rung) => Height * (1 - rung / rungs);

        // The charts fill the grid by rows: the third has number 2, which gives row 1, column 0.
        // The group opened next is closed with the legend.
        var (row, column) = Math.DivRem(charts++, 2);
        Add($"""<g transform="translate({Margin + column * (Width + Margin)} {Margin + row * (Height + Margin)})">""");
        Add($"""<text y="-14" font-weight="bold">{title}</text>""");
        for (var rung = 0; rung <= rungs; rung++)
        {
            var label = isLogarithmic ? ((long)Math.Pow(10, rung + 1)).ToShowNumber() : $"{20 * rung}";
            Add(
                $"""<path d="M0 {Y(rung):0}H{Width}" stroke="#ddd"/><text x="-6" y="{Y(rung) + 4:0}" text-anchor="end">{label}</text>"""
            );
        }
        var step = count > 40 ? 10 : 4;
        // Ticks count from 1 but values from 0, hence the minus one. A hundred floors are marked
        // every 10, thirty chapters every 4.
        for (var tick = step; tick <= count; tick += step)
            Add($"""<text x="{X(tick - 1):0}" y="{Height + 16}" text-anchor="middle">{tick}</text>""");
        foreach (var (index, (_, values)) in lines.Index())
        {
            var points = string.Join(' ', values.Select((value, i) => $"{X(i):0},{Y(Scaled(value)):0}"));
            Add($"""<polyline points="{points}" fill="none" stroke="{Inks[index]}" stroke-width="2"/>""");
        }
        var legend = lines.Select((line, index) => $"""<tspan dx="12" fill="{Inks[index]}">{line.Name}</tspan>""");
        Add($"""<text x="{Width}" y="-14" text-anchor="end">{string.Concat(legend)}</text></g>""");
    }

    private void Add(string line) => svg.Append(line).Append('\n');
}
