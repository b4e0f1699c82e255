namespace Shiji.Game;

/// <summary>The inlay chest's rune, stored as JSON in its row.</summary>
public sealed class BaoXiang11Json
{
    public string word_name = "";

    /// <summary>The affix's points.</summary>
    public int value;
}
