/*
 * Sends cloud archive requests by method name through Bridge and hands the answers to one shared
 * callback. Ask notes the kind of request before the call goes out; the answer comes back on a
 * later frame through Bridge to CloudSaveReturn, so a callback set just after the call is still in
 * time to catch it.
 */
namespace Shiji.Game;

/// <summary>Cloud archives of the save file. The caller sets <see cref="action"/> right after each call.</summary>
public static class CS
{
    public static Action<CloudSaveData>? action;

    private static int lastAsked;

    public static void CreateArchive(
        string archiveFilePath,
        string save_name,
        string archive_desc,
        string extra_info
    ) => Ask(CloudSaveData.Upload, "createArchive", archiveFilePath, save_name, archive_desc, extra_info);

    public static void UpdateArchive(
        string archiveUuid,
        string archiveFilePath,
        string save_name,
        string archive_desc,
        string extra_info
    ) => Ask(CloudSaveData.Upload, "updateArchive", archiveUuid, archiveFilePath, save_name, archive_desc, extra_info);

    public static void GetArchiveList() => Ask(CloudSaveData.List, "getArchiveList");

    public static void GetArchiveData(string archiveUuid, string archiveFileId, string archiveFilePath) =>
        Ask(CloudSaveData.Download, "getArchiveData", archiveUuid, archiveFileId, archiveFilePath);

    /// <summary>
    /// Leaves lastAsked as it was, so a malformed archive answer after this call is still typed by
    /// the upload, list or download before it.
    /// </summary>
    public static void DeleteArchive(string archiveUuid) => Bridge.CallActivity("deleteArchive", archiveUuid);

    /// <summary>A malformed answer counts as a failure of the last call.</summary>
    public static void CloudSaveReturn(string info)
    {
        // The substitute has issuccess false by default, and its type lets the callback tell which
        // request failed.
        var data = Bridge.ReadAnswer<CloudSaveData>(info) ?? new() { type = lastAsked };
        action?.Invoke(data);
    }

    internal static void Reset() => (action, lastAsked) = (null, 0);

    private static void Ask(int type, string method, params object[] args)
    {
        lastAsked = type;
        Bridge.CallActivity(method, args);
    }
}
