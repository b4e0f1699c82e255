namespace Shiji.Game;

/// <summary>The log console: every message goes to a file, and errors are also shown on screen.</summary>
public sealed class OutLog : View
{
    public const string outpath = "outLog.txt";
    private const int MaxEntries = 21;

    /// <summary>Lines kept while the file cannot be written.</summary>
    private const int MaxWaiting = 1000;

    public static readonly List<string> mLines = [];
    public static readonly Queue<string> mWriteTxt = [];
    private static bool changed;

    /// <summary>How many of the first waiting lines have gone to the error stream already.</summary>
    private static int echoed;

    public Element Back = null!;
    public Label text = null!;
    public Label versionText = null!;

    /// <summary>Adds one entry to the screen.</summary>
    public static void Log(params object[] objs)
    {
        if (mLines.Count == MaxEntries)
            mLines.RemoveAt(0);
        mLines.Add(string.Join(", ", objs));
        changed = true;
    }

    public void close()
    {
        Back.Active = false;
        mLines.Clear();
    }

    internal static void Reset()
    {
        Platform.Log.Received -= Receive;
        mLines.Clear();
        mWriteTxt.Clear();
        (changed, echoed) = (false, 0);
    }

    protected override Node Build()
    {
        text = LightParagraph(size: Sizes.Smallest).Set(label => (label.Bold, label.OutlineWidth) = (false, 0));
        var list = Scroll(text).Tall(620).Set(scroll => scroll.ThumbColor = Palette.Muted);
        Back = DarkPanel(
                Row(
                        Icon("Texture/Ui/info", 72),
                        Heading("游戏出错了"),
                        Spacer(),
                        versionText = Text("v " + Version.VersionCode, Sizes.Small).Colored(Palette.Muted),
                        CloseButton(close)
                    )
                    .FillWidth(),
                DarkWell(list),
                Text($"完整记录在存档文件夹的 {outpath} 中", Sizes.Small).Colored(Palette.Muted)
            )
            .Wide(1020)
            .Hidden();
        return Stack(Back).Covering();
    }

    protected override void Awake()
    {
        TryStorage(static () => Storage.Current.Delete(outpath));
        Platform.Log.Received += Receive;
    }

    /// <summary>
    /// A line that the file will not take waits, with those after it, for the next frame. Meanwhile each goes once to
    /// the error stream, where whoever started the game can read it.
    /// </summary>
    protected override void Update()
    {
        Flush();
        if (mWriteTxt.Count > echoed)
            Echo();
    }

    /// <summary>Writes the waiting lines that the file takes: every frame, and once more as the program ends.</summary>
    public static void Flush()
    {
        while (mWriteTxt.Count > 0 && TryStorage(static () => Storage.Current.AppendLine(outpath, mWriteTxt.Peek())))
        {
            mWriteTxt.Dequeue();
            echoed = Math.Max(0, echoed - 1);
        }
    }

    private static void Echo()
    {
        var skipped = 0;
        foreach (var line in mWriteTxt)
        {
            if (skipped++ >= echoed)
                Console.Error.WriteLine(line);
        }
        echoed = mWriteTxt.Count;
    }

    protected override void OnGui(GuiEvent gui)
    {
        if (!changed)
            return;
        changed = false;
        Back.Active = mLines.Count > 0;
        text.Text = string.Concat(mLines.Select(line => line + "\n"));
    }

    private static void Receive(LogEntry entry)
    {
        if (mWriteTxt.Count == MaxWaiting)
        {
            mWriteTxt.Dequeue();
            echoed = Math.Max(0, echoed - 1);
        }
        mWriteTxt.Enqueue(entry.Text);
        if (!entry.IsFault)
            return;
        Log(entry.Text);
        Log(entry.Stack);
    }

    /// <summary>Logging a failure of the log itself would feed it for ever and keep the console from closing.</summary>
    private static bool TryStorage(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            return false;
        }
    }
}
