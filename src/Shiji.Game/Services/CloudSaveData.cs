namespace Shiji.Game;

/// <summary>The answer to a cloud call. A text that is missing or null reads as empty.</summary>
public sealed class CloudSaveData
{
    public const int List = 1;
    public const int Upload = 2;
    public const int Download = 3;

    public bool issuccess;
    public int type;

    /// <summary>Empty in a list answer when there is no archive.</summary>
    public string save_name
    {
        get;
        set => field = value ?? "";
    } = "";
    public string uuid
    {
        get;
        set => field = value ?? "";
    } = "";
    public string fileid
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The progress text that was uploaded.</summary>
    public string info
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The time text that was uploaded.</summary>
    public string extra
    {
        get;
        set => field = value ?? "";
    } = "";
}
