namespace Shiji.Game;

/// <summary>The log console: every message goes to a file, and errors are also shown on screen.</summary>
public sealed class OutLog : View
{
    public const string outpath = "outLog.txt";
    private const int MaxEntries = 21;

    /// <summary>Lines kept between two frames.</summary>
    private const int MaxWaiting = 1000;

    public static readonly List<string> mLines = [];
    public static readonly Queue<string> mWriteTxt = [];
    private static bool changed;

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
        changed = false;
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

    /// <summary>Lines that the file will not take go to the error stream, where whoever started the game can read them.</summary>
    protected override void Update()
    {
        while (mWriteTxt.TryDequeue(out var line))
            Write(line);
    }

    // Apart from the loop, whose every frame would otherwise make the closure, lines or none.
    private static void Write(string line)
    {
        if (!TryStorage(() => Storage.Current.AppendLine(outpath, line)))
            Console.Error.WriteLine(line);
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
            mWriteTxt.Dequeue();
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
