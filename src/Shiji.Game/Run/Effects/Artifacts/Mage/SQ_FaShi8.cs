namespace Shiji.Game;

/// <summary>At full life, ice shards also wear down abilities. The skill asks for it by name.</summary>
public sealed class SQ_FaShi8 : SQ_Common
{
    public const string Name = "贤者之石";
}
