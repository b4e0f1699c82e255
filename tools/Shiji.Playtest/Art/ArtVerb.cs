/*
 * Draws the catalogue's pictures into PNG sheets, one for each folder, with a strip for each
 * figure, then tallies three kinds of fault. Run does the drawing first and the checks after it.
 * Report prints each fault to the error stream and returns the count, and the outcome succeeds
 * only if the three counts add up to zero.
 */
namespace Shiji.Playtest;

/// <summary>Writes all art and sound out for review, and counts what is missing, shared or clipped.</summary>
public sealed class ArtVerb : IVerb
{
    public string Usage => "art DIR [WORD]";

    public Outcome Run(Arguments arguments)
    {
        var folder = arguments.Required(0, "DIR");
        var word = arguments.Optional(1);
        var paths = ArtCatalogue.Drawn.Where(path => path.Contains(word ?? "")).ToList();
        // Groups by all that stands before the last slash, so every path must hold one. The key
        // "a/b" is saved as sheets/a-b.png.
        foreach (var group in paths.GroupBy(path => path[..path.LastIndexOf('/')]))
            ArtSheets.Of(group).Save(Path.Combine(folder, "sheets", FileName(group.Key)));
        foreach (var figure in paths.Where(ArtCatalogue.IsFigure))
            ArtSheets.Strips(figure).Save(Path.Combine(folder, "strips", FileName(figure)));

        // WORD does not narrow this check. It does narrow the one for identical pictures, and with
        // any WORD no sounds are written or checked.
        var missing = Report("missing", ArtCatalogue.Missing());
        var identical = Report("identical", ArtCatalogue.Identical(paths));
        var clipped = Report("clipped", word == null ? WriteClips(Path.Combine(folder, "sounds")) : []);
        return new Outcome(
            missing + identical + clipped == 0,
            new
            {
                missing,
                identical,
                clipped_clips = clipped,
            }
        );
    }

    private static string FileName(string path) => path.Replace('/', '-') + ".png";

    /// <returns>The names of the clips that reach full scale.</returns>
    private static List<string> WriteClips(string folder)
    {
        Directory.CreateDirectory(folder);
        var clips = GameSounds.Clips.ToList();
        foreach (var clip in clips)
            File.WriteAllBytes(Path.Combine(folder, clip.Name + ".wav"), clip.Waveform.ToWav());
        return [.. clips.Where(clip => clip.Waveform.IsClipped).Select(clip => clip.Name)];
    }

    private static int Report(string fault, List<string> cases)
    {
        cases.ForEach(found => Console.Error.WriteLine($"{fault}: {found}"));
        return cases.Count;
    }
}
