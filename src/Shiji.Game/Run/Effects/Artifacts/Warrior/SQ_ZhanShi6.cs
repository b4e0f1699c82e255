namespace Shiji.Game;

/// <summary>Doubles the damage that souls add on top of thorns.</summary>
public sealed class SQ_ZhanShi6 : SQ_Common
{
    public override void onFanShang(FanShangInfo info)
    {
        if (CanHunGet())
            info.extra = Num.Add(info.extra, info.extra);
    }
}
