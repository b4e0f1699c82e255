namespace Shiji.Game;

/// <summary>Every ice shard that kills gives a die. The skill asks for it by name.</summary>
public sealed class SQ_FaShi2 : SQ_Common
{
    public const string Name = "大法师烟斗";
}
