namespace Shiji.Game;

/// <summary>A flash strike grows the shield by a fifth.</summary>
public sealed class SQ_ZhanShi8 : SQ_Common
{
    public override void onShanJi()
    {
        if (CanHunGet() && player.attr.hudun > 0)
            player.AddHuDun(Num.Round(1.2f * player.attr.hudun), skip_canhun: true);
    }
}
