namespace Shiji.Game;

/// <summary>An equipment choice can be skipped for experience. The choice window asks for it by name.</summary>
public sealed class SQ_FaShi1 : SQ_Common
{
    public const string Name = "全视之眼";
}
