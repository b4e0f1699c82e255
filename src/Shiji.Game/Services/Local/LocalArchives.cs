namespace Shiji.Game;

/// <param name="Number">Names the copy's file. No text, from a call or from the index, ever does.</param>
internal sealed record LocalArchive(int Number, string Id, string Name, string Info, string Extra);

/// <summary>Copies of the save file in a folder beside it, one for each archive name.</summary>
internal sealed class LocalArchives(IStorage storage)
{
    private readonly RecordFile<LocalArchive> index = new(storage, "archives/index.json");

    public LocalArchive? Newest() => index.Read().FindLast(archive => storage.Exists(FileOf(archive)));

    /// <summary>An unknown id makes a new archive, so a save that outlived its copy can still be uploaded.</summary>
    public LocalArchive Store(string id, string path, string name, string info, string extra)
    {
        var all = index.Read();
        var old = all.Find(archive => archive.Id == id) ?? all.Find(archive => archive.Name == name);
        var number = all.Select(archive => archive.Number).DefaultIfEmpty().Max() + 1;
        var stored = new LocalArchive(number, old?.Id ?? $"local-{number}", name, info, extra);

        // The old copy goes last, so a failure on the way leaves it as it was.
        storage.Write(FileOf(stored), storage.Read(path));
        index.Write(all.Where(archive => archive != old).Append(stored));
        if (old != null)
            storage.Delete(FileOf(old));
        return stored;
    }

    public LocalArchive Fetch(string id, string path)
    {
        var found =
            index.Read().Find(archive => archive.Id == id) ?? throw new FileNotFoundException("No such archive.");
        storage.WriteSafely(path, storage.Read(FileOf(found)));
        return found;
    }

    public bool Delete(string id)
    {
        var all = index.Read();
        if (all.Find(archive => archive.Id == id) is not { } found)
            return false;
        index.Write(all.Where(archive => archive != found));
        storage.Delete(FileOf(found));
        return true;
    }

    private static string FileOf(LocalArchive archive) => $"archives/{archive.Number}.save";
}
