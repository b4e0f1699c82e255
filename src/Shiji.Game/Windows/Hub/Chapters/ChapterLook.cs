namespace Shiji.Game;

/// <summary>How a chapter is shown, by its number within its difficulty.</summary>
public static class ChapterLook
{
    public static readonly Vector2 Size = new(456, 480);

    public static string Picture(int index) => $"Texture/Stage/stage{index}";

    /// <summary>The chapters' pictures take a frame and more to paint: they are painted while the hub shows.</summary>
    public static void PaintSoon()
    {
        for (var index = 1; index <= M_Q_FuBen.ChaptersPerDifficulty; index++)
            Sprites.Load(Picture(index))?.PaintSoon(Size);
    }
}
