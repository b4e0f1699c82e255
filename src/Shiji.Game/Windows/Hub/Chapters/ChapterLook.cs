namespace Shiji.Game;

/// <summary>How a chapter is shown, by its number within its difficulty.</summary>
public static class ChapterLook
{
    public static readonly Vector2 Size = new(456, 480);

    public static string Picture(int index) => $"Texture/Stage/stage{index}";
}
