namespace Shiji.Game;

/// <summary>Every level raises the cap on dodge chance.</summary>
public sealed class CH_ShanBi02() : CanHunCommon("无影之身")
{
    protected override void onLearnLevel() => Core.max_shanbi += 0.05f;
}
