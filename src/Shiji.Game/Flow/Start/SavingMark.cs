namespace Shiji.Game;

/// <summary>
/// A corner mark for the moments when the game waits for a slow disk to take its last save, so that the wait does
/// not look like a frozen game. Steps do not run meanwhile, so it follows the time of the wait when it is drawn.
/// </summary>
public sealed class SavingMark : Element
{
    /// <summary>A wait this short passes unseen, and a mark that flickers would only worry.</summary>
    public static readonly TimeSpan ShownAfter = TimeSpan.FromSeconds(0.3);

    private const int Dots = 8;
    private const float Turns = 1.2f;

    public static void Attach(Element ui)
    {
        var mark = Pill(new SavingMark().Sized(48), Text("保存中", Sizes.Small))
            .Pinned(Side.TopRight, -36, -36)
            .Named("saving");
        mark.Active = false;
        ui.Add(mark);
        Scene.BeforeDraw += () => mark.Active = Scene.HeldFor >= ShownAfter;
    }

    protected override void Draw(Painter painter)
    {
        var lead = (float)Scene.HeldFor.TotalSeconds * Turns * Dots;
        var radius = Size.X / 2 - 7;
        for (var i = 0; i < Dots; i++)
        {
            var angle = -MathF.Tau * i / Dots;
            var behind = ((lead - i) % Dots + Dots) % Dots;
            var place = Area.Center + radius * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            var side = 13 - behind;
            painter.Ellipse(new Rect(place, new Vector2(side)), Palette.Gold.Faded(1 - behind / Dots * 0.8f));
        }
    }
}
