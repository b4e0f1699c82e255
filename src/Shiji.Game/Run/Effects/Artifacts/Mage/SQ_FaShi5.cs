namespace Shiji.Game;

/// <summary>Flash-strike chance adds ice shards. The skill asks for it by name.</summary>
public sealed class SQ_FaShi5 : SQ_Common
{
    public const string Name = "禁忌卷轴";
}
