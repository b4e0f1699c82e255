/*
 * Photographs the chosen screens, saves each as a PNG and tiles them into contact sheets. Run
 * filters AllScreens by name and takes them in batches of one sheet; Shoot arranges a game for
 * each, renders it and hands back the bitmap with its faults. WriteSheet comes last for a batch
 * because it disposes the bitmaps, so each must be saved on its own before that.
 */
using SkiaSharp;

namespace Shiji.Playtest;

/// <summary>Pictures of every screen, or of those whose name starts with NAME, and contact sheets of them.</summary>
public sealed class GalleryVerb : IVerb
{
    private const int SheetColumns = 4;
    private const int SheetRows = 2;

    public string Usage => "gallery DIR [NAME]";

    public static IEnumerable<Screen> AllScreens =>
        Discovery
            .All<IScreens>()
            .SelectMany(family => family.Screens)
            .OrderBy(screen => screen.Name, StringComparer.Ordinal);

    public Outcome Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required(0, "DIR")).FullName;
        // Commas separate alternative prefixes: "W_Bao,Stage" takes the screens that start with
        // either.
        var names = (arguments.Optional(1) ?? "").Split(',');
        var screens = AllScreens.Where(screen => names.Any(screen.Name.StartsWith)).ToList();
        if (screens.Count == 0)
            throw new UsageException("No screen has that name.");
        var faults = 0;
        var sheets = 0;
        // Batches of 4 * 2 = 8 keep only one sheet's bitmaps in memory; 17 screens give sheets of
        // 8, 8 and 1.
        foreach (var group in screens.Chunk(SheetColumns * SheetRows))
        {
            var pictures = new List<(string Name, SKBitmap Picture)>();
            foreach (var screen in group)
            {
                var (picture, found) = Shoot(screen);
                Console.WriteLine(screen.Name + string.Concat(found.Select(fault => "\n  FAULT " + fault)));
                faults += found.Count;
                picture.SavePng(Path.Combine(folder, screen.Name + ".png"));
                pictures.Add((screen.Name, picture));
            }
            WriteSheet(pictures, Path.Combine(folder, $"sheet-{++sheets:00}.png"));
        }
        // One fault is enough to fail the run, though by then the pictures and sheets have been
        // written.
        return new Outcome(faults == 0, new { screens = screens.Count, faults });
    }

    /// <summary>
    /// An exception while arranging, waiting or rendering becomes a blank picture with the
    /// exception as its one fault, so the remaining screens are still shot.
    /// </summary>
    public static (SKBitmap Picture, List<string> Faults) Shoot(Screen screen)
    {
        var faults = new List<string>();
        void Missed(string path) => faults.Add($"the sprite {path} is missing");
        // The event outlives this call, so the handler is taken off in the finally block;
        // otherwise later misses would still be added to this list.
        Sprites.Missed += Missed;
        try
        {
            using var game = screen.Arrange();
            game.Wait(screen.Settle);
            var picture = game.Render();
            // The list is built here, while the game is still alive, because the inspector reads
            // the present scene. Distinct folds a sprite missed many times into one fault.
            return (picture, [.. faults.Concat(ScreenInspector.Faults()).Distinct()]);
        }
        catch (Exception fault)
        {
            return (new SKBitmap(540, 960), [fault.ToString()]);
        }
        finally
        {
            Sprites.Missed -= Missed;
        }
    }

    private static void WriteSheet(List<(string Name, SKBitmap Picture)> pictures, string path)
    {
        // Around a picture of 540 by 960 a cell leaves 4 at either side, 34 above for the name and
        // 2 below.
        const int cellWidth = 548;
        const int cellHeight = 996;
        // A short batch gets a smaller sheet: 3 pictures make 3 columns and 1 row, 5 make 4
        // columns and (5 - 1) / 4 + 1 = 2 rows.
        using var sheet = new SKBitmap(
            cellWidth * Math.Min(SheetColumns, pictures.Count),
            cellHeight * ((pictures.Count - 1) / SheetColumns + 1)
        );
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont { Size = 24 };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (name, picture)) in pictures.Index())
        {
            // Index 5 falls in column 1 of row 1, so x = 552 and y = 996.
            var (x, y) = (index % SheetColumns * cellWidth + 4, index / SheetColumns * cellHeight);
            canvas.DrawText(name, x, y + 26, SKTextAlign.Left, font, paint);
            canvas.DrawBitmap(picture, x, y + 34, SKSamplingOptions.Default);
            picture.Dispose();
        }
        sheet.SavePng(path);
    }
}
