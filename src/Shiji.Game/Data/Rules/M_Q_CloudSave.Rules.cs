namespace Shiji.Game;

public sealed partial class M_Q_CloudSave
{
    public static M_Q_CloudSave Local => Named("local_save");
    public static M_Q_CloudSave Cloud => Named("cloud_save");

    /// <summary>Takes over what an answer says of the archive. Does not save.</summary>
    public void Describe(CloudSaveData archive) =>
        (f_desc, f_extra, f_uuid, f_fileid) = (archive.info, archive.extra, archive.uuid, archive.fileid);
}
