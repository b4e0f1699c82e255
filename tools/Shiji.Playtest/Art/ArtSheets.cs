namespace Shiji.Playtest;

/// <summary>Lays out pictures and animations as large as they are drawn: an SVG pixel to a pixel.</summary>
public static class ArtSheets
{
    private const int FramesOfLongState = 8;
    private const float SheetWidth = 1800;
    private const float LongestSide = 860;

    /// <summary>Room around a figure's view box for its lunges and falls.</summary>
    private const float Leeway = 30;

    public static ContactSheet Of(IEnumerable<string> paths)
    {
        var sheet = new ContactSheet(SheetWidth);
        foreach (var path in paths)
        {
            var name = Path.GetFileName(path);
            if (ArtCatalogue.IsFigure(path))
            {
                var first = Rig.Load(path)!.Motion.First;
                // An effect is unseen at its start.
                AddFrame(sheet, name, path, first, first is { End: not MotionEnd.Loop } ? first.Length / 3 : 0, 0);
                continue;
            }
            var sprite = Sprites.Load(path)!;
            var shrink = MathF.Min(1, LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
            sheet.Add(
                shrink < 1 ? $"{name} ({shrink * 100:0}%)" : name,
                sprite.Size * shrink,
                (painter, area) => painter.Draw(sprite, area, Color.White)
            );
        }
        return sheet;
    }

    /// <summary>A strip of frames for each state of the figure.</summary>
    public static ContactSheet Strips(string path)
    {
        var sheet = new ContactSheet(float.MaxValue);
        foreach (var state in Rig.Load(path)!.Motion.States)
        {
            // Frames fall on round times, so that the moment of a blow is among them.
            var step =
                state.Length > 1.3f ? state.Length / FramesOfLongState
                : state.Length > 0.7f ? 0.1f
                : 0.05f;
            for (var frame = 0; frame * step < state.Length - 0.001f; frame++)
                AddFrame(sheet, $"{state.Name} {frame * step:0.00}", path, state, frame * step, Leeway);
            sheet.NewRow();
        }
        return sheet;
    }

    private static void AddFrame(
        ContactSheet sheet,
        string label,
        string path,
        MotionState? state,
        float time,
        float leeway
    )
    {
        var frame = Rig.Load(path)!.Frame;
        var figure = new Figure(path) { Zoom = SpriteNode.PixelsPerUnit, Position = -frame.Center };
        if (state != null)
            figure.Animator.Play(state.Name, time);
        sheet.Add(label, frame.Size + new Vector2(leeway * 2, 0), (painter, _) => painter.DrawTree(figure));
    }
}
