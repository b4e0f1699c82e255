namespace Shiji.Game;

public sealed record BoardEntry(string Board, long Score, string Day);

/// <summary>The best scores made on this computer.</summary>
internal sealed class LocalBoards(IStorage storage)
{
    public const int Places = 10;

    private readonly RecordFile<BoardEntry> file = new(storage, "boards.json");

    /// <summary>Best first.</summary>
    public List<BoardEntry> Of(string board) => file.Read().FindAll(entry => entry.Board == board);

    /// <summary>A score that was reached before keeps its first day.</summary>
    public void Submit(string board, long score)
    {
        var all = file.Read();
        // In loops: a query keyed by the score is compiled at its first use, in the frame that ends the chapter.
        var best = new List<BoardEntry>();
        foreach (var entry in all)
        {
            if (entry.Board == board && !best.Exists(kept => kept.Score == entry.Score))
                best.Add(entry);
        }
        if (!best.Exists(kept => kept.Score == score))
            best.Add(new BoardEntry(board, score, Util.Day));
        best.Sort((a, b) => b.Score.CompareTo(a.Score));
        if (best.Count > Places)
            best.RemoveRange(Places, best.Count - Places);
        file.Write(all.Where(entry => entry.Board != board).Concat(best));
    }
}
