namespace Shiji.Game;

/// <summary>Analytics events and the store page.</summary>
public static class DS
{
    /// <summary>Sends an event that has a row, once unless the row allows repeats. Sending saves the game.</summary>
    public static void SendEvent(string? eventStr)
    {
        if (string.IsNullOrEmpty(eventStr))
            return;
        var row = M_Q_EventUpload.FindEntity(row => row.f_name == eventStr);
        if (row == null || (row.f_is_send && !row.f_nolimit))
            return;
        row.f_is_send = true;
        DB.Save();
        Bridge.CallActivity("setEvent", eventStr);
    }

    public static void ShowTapTap() => Bridge.CallActivity("OpenTapTap");
}
