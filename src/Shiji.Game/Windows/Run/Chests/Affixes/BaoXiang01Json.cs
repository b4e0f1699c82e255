namespace Shiji.Game;

/// <summary>The two <see cref="ZhuangBeiType"/>s that an affix chest asks for, stored as JSON in its row.</summary>
public sealed class BaoXiang01Json
{
    public int type1;
    public int type2;

    /// <summary>The pieces are given up: only the choice of a mastery is left. False in records of older saves.</summary>
    public bool paid;

    /// <summary>The masteries on offer once paid, as <see cref="BaoXiang08Json.word_names"/>.</summary>
    public List<string> word_names = [];
}
