namespace Shiji.Game;

/// <summary>Tells a window that may stay open past midnight that the daily counts have started again.</summary>
public sealed class DayWatch
{
    private string seen = "";

    /// <summary>True at the first asking, and again whenever the local date has changed since.</summary>
    public bool Turned()
    {
        if (seen == Util.Day)
            return false;
        seen = Util.Day;
        return true;
    }
}
