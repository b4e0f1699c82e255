namespace Shiji.Game;

/// <summary>The two <see cref="ZhuangBeiType"/>s that an affix chest asks for, stored as JSON in its row.</summary>
public sealed class BaoXiang01Json
{
    public int type1;
    public int type2;
}
