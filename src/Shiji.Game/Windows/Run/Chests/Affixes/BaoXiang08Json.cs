namespace Shiji.Game;

/// <summary>The mastery rows that an ordinary affix chest offers, stored as JSON in its row.</summary>
public sealed class BaoXiang08Json
{
    public List<string> word_names = [];
}
