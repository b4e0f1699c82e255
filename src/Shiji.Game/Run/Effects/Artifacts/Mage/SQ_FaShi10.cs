namespace Shiji.Game;

/// <summary>Ice shards gather a shield. The skill asks for it by name.</summary>
public sealed class SQ_FaShi10 : SQ_Common
{
    public const string Name = "回音海螺";
}
