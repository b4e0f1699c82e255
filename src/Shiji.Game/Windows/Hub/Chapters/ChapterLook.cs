namespace Shiji.Game;

/// <summary>How a chapter is shown, by its number within its difficulty.</summary>
public static class ChapterLook
{
    public static readonly Vector2 Size = new(456, 480);

    public static string Numeral(int index) => index is >= 1 and <= 4 ? "一二三四"[(index - 1)..index] : "";

    public static string Title(int index) => $"第{Numeral(index)}章";

    public static string Picture(int index) => $"Texture/Stage/stage{index}";
}
