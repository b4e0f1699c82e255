namespace Shiji.Game;

/// <summary>A wooden box that a soul has doubled pays once more.</summary>
public sealed class SQ_FaShi6 : SQ_Common
{
    public override float onGetMuXiang(float precent) => CanHunGet() && precent > 1 ? 1 : 0;
}
