namespace Shiji.Game;

/// <summary>Learning the first soul it needs raises the cap on damage reduction.</summary>
public sealed class SQ_ZhanShi11 : SQ_Common
{
    public override void onGetCanHun(M_S_CanHun canHun)
    {
        if (Kind.f_qianzhi is [var first, ..] && first == canHun.f_canhun.f_name)
            player.attr.core.max_jianshang += 0.15f;
    }
}
