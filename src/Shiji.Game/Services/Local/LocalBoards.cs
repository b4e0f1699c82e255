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
        var best = all.Where(entry => entry.Board == board)
            .Append(new BoardEntry(board, score, Util.Day))
            .DistinctBy(entry => entry.Score)
            .OrderByDescending(entry => entry.Score)
            .Take(Places);
        file.Write(all.Where(entry => entry.Board != board).Concat(best));
    }
}
