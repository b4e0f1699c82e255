/*
 * Lays out labelled pictures from left to right in rows and paints them into one PNG. Add only
 * records a cell's area and its drawing action while moving the cursor and growing the extent.
 * Save creates the surface from the final extent and runs the actions, so whatever they use must
 * still be usable then.
 */
using SkiaSharp;

namespace Shiji.Playtest;

/// <summary>Labelled cells in rows, saved as one PNG.</summary>
public sealed class ContactSheet(float longestRow)
{
    private const float Gap = 8;
    private const float LabelHeight = 22;
    private const float NarrowestCell = 120;

    private static readonly Color Backdrop = Color.Hex("#3a2a40");
    private static readonly Color Ground = Color.Hex("#7d8f78");

    private readonly List<(Rect Area, string Label, Action<Painter, Rect> Draw)> cells = [];
    private Vector2 cursor = new(Gap);
    private Vector2 extent;

    /// <param name="draw">Gets the picture's area, centred on the origin, and is clipped to it.</param>
    public void Add(string label, Vector2 size, Action<Painter, Rect> draw)
    {
        size = Vector2.Round(size);
        // The room includes the label below and a gap to the right and beneath. A picture of 100
        // by 50 takes 128 by 80.
        var room = new Vector2(MathF.Max(size.X, NarrowestCell), size.Y + LabelHeight) + new Vector2(Gap);
        // The first cell of a row is never wrapped, so one wider than the longest row stands alone
        // and leaves no empty row before it.
        if (cursor.X > Gap && cursor.X + room.X > longestRow)
            NewRow();
        cells.Add((Rect.Between(cursor, cursor + size), label, draw));
        extent = Vector2.Max(extent, cursor + room);
        cursor.X += room.X;
    }

    /// <summary>
    /// Starts below the tallest cell so far. Before any cell the extent is zero, and the top margin
    /// is kept.
    /// </summary>
    public void NewRow() => cursor = new Vector2(Gap, MathF.Max(Gap, extent.Y));

    public void Save(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)extent.X + 1, (int)extent.Y + 1));
        surface.Canvas.Clear(new SKColor(Backdrop.R, Backdrop.G, Backdrop.B));
        var painter = new Painter();
        foreach (var (area, text, draw) in cells)
        {
            // Turns the y axis upwards and puts the origin at the picture's centre.
            painter.Begin(surface.Canvas, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(area.Center), 1);
            var width = MathF.Max(area.Size.X, NarrowestCell);
            // Drawn before the clip, which would cut it off. The offset lines up the left edges: a
            // picture 40 wide has a label 120 wide, whose centre lies 40 to the right.
            painter.DrawTree(
                new Label(text)
                {
                    FontSize = 15,
                    MinFontSize = 9,
                    Bold = false,
                    Width = width,
                    Height = LabelHeight,
                    Align = new Vector2(-1, 0),
                    Position = new Vector2(width - area.Size.X, -area.Size.Y - LabelHeight) / 2,
                }
            );
            var picture = area with { Center = Vector2.Zero };
            painter.Clip(picture);
            painter.Fill(picture, Ground);
            draw(painter, picture);
            painter.End();
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
