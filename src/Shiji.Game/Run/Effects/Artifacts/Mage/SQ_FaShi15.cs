namespace Shiji.Game;

/// <summary>The skill is cheaper while the hero has a shield. The skill asks for it by name.</summary>
public sealed class SQ_FaShi15 : SQ_Common
{
    public const string Name = "时空沙漏";
}
