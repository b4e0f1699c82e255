namespace Shiji.Game;

/// <summary>
/// A download lands beside the save and replaces it only once it has proved readable,
/// so neither a damaged archive nor an answer that comes too late can cost the player the game.
/// </summary>
internal static class SaveDownload
{
    private static string Path => DB.getSavePath() + ".download";

    public static void Request(M_Q_CloudSave archive) => CS.GetArchiveData(archive.f_uuid, archive.f_fileid, Path);

    /// <summary>Restarts the game on what was downloaded.</summary>
    /// <returns>False if nothing has changed.</returns>
    public static bool Install()
    {
        try
        {
            var bytes = Storage.Current.Read(Path);
            Storage.Current.Delete(Path);
            if (!DB.ReplaceSave(bytes))
                return false;
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            Log.Warning($"The download cannot be read: {fault.Message}");
            return false;
        }
        GameManager.LoadSave();
        return true;
    }
}
