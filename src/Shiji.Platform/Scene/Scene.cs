using System.Diagnostics;
using SkiaSharp;

namespace Shiji.Platform;

/// <summary>The two trees of the running game, world and interface, and the frame that drives them.</summary>
public static class Scene
{
    /// <summary>The interface's space: origin at the centre, y up.</summary>
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    private const float LongestFrame = 0.1f;

    private static readonly List<Component> unstarted = [];
    private static readonly CallbackList fixedUpdates = new(nameof(Component.FixedUpdate), c => c.FixedUpdate());
    private static readonly CallbackList updates = new(nameof(Component.Update), c => c.Update());
    private static readonly CallbackList lateUpdates = new(nameof(Component.LateUpdate), c => c.LateUpdate());
    private static readonly CallbackList guis = new(nameof(Component.OnGui), c => c.OnGui(gui));
    private static readonly CallbackList focuses = new(nameof(Component.OnFocus), c => c.OnFocus(Focused));
    private static readonly CallbackList[] callbacks = [fixedUpdates, updates, lateUpdates, guis, focuses];
    private static readonly List<Action> atStepEnd = [];
    private static readonly List<Action> atStepStart = [];
    private static readonly WorldRenderer worldRenderer = new();
    private static Painter? painter;
    private static GuiEvent gui;
    private static double unstepped;
    private static long? heldSince;

    static Scene() => Reset();

    public static Node World { get; private set; } = null!;
    public static Element Ui { get; private set; } = null!;
    public static Camera Camera { get; private set; } = null!;
    public static bool Focused { get; private set; }

    /// <summary>Whether a step is under way.</summary>
    public static bool IsStepping { get; private set; }

    /// <summary>
    /// How long the game has been waiting for the disk to catch up with the last save that it showed; zero while it
    /// plays. See <see cref="Step"/>.
    /// </summary>
    public static TimeSpan HeldFor => heldSince is { } since ? Stopwatch.GetElapsedTime(since) : TimeSpan.Zero;

    /// <summary>Runs before every frame is drawn, also while steps are held back.</summary>
    public static event Action? BeforeDraw;

    /// <summary>Whether the last call to <see cref="Step"/> was held back.</summary>
    public static bool IsHeld => heldSince != null;

    /// <summary>The pixels to a unit of the canvas at which the last frame was drawn, or 0 before any was.</summary>
    public static float PixelsPerUnit { get; private set; }

    /// <summary>Drops everything as the end of the process would: no callback runs.</summary>
    public static void Reset()
    {
        unstarted.Clear();
        atStepEnd.Clear();
        atStepStart.Clear();
        foreach (var list in callbacks)
            list.Clear();
        Routine.Reset();
        Tween.Reset();
        Time.Reset();
        Pointer.Reset();
        Physics.Reset();
        unstepped = 0;
        heldSince = null;
        BeforeDraw = null;
        Focused = true;
        World = new Node("World");
        World.BecomeRoot();
        Ui = new Element
        {
            Name = "Ui",
            Width = CanvasSize.X,
            Height = CanvasSize.Y,
        };
        Ui.BecomeRoot();
        Camera = World.Add(new Camera());
    }

    /// <summary>
    /// Runs one frame. A long stall counts as a short one, so nothing leaps. While the save of an earlier step is still
    /// on its way to the disk nothing runs and input waits, so that the game is never more than a step ahead of what a
    /// restart would find; the frame is drawn all the same.
    /// </summary>
    public static void Step(float seconds)
    {
        if (SaveWriter.IsBusy)
        {
            heldSince ??= Stopwatch.GetTimestamp();
            return;
        }
        heldSince = null;
        IsStepping = true;
        try
        {
            Log.GuardEach(atStepStart);
            Time.Advance(Math.Clamp(seconds, 0, LongestFrame));
            StartNewComponents();
            for (unstepped += Time.Delta; unstepped >= Time.FixedDelta; unstepped -= Time.FixedDelta)
                fixedUpdates.Run();
            Pointer.Dispatch();
            StartNewComponents();
            updates.Run();
            Routine.ResumeDue();
            Tween.AdvanceAll();
            StartNewComponents();
            lateUpdates.Run();
            SendGui(new GuiEvent(false, Pointer.Position));
        }
        finally
        {
            IsStepping = false;
            EndStep();
        }
    }

    /// <summary>A fault in one piece of step-end work is logged like one in a callback, and the rest still runs.</summary>
    private static void EndStep()
    {
        try
        {
            for (var i = 0; i < atStepEnd.Count; i++)
                Log.Guard(atStepEnd[i]);
        }
        finally
        {
            atStepEnd.Clear();
        }
    }

    /// <summary>
    /// Does the work as the next step that runs begins, before anything else in it: once the saves of the steps before
    /// are on the disk. Work that is already waiting is not added twice.
    /// </summary>
    public static void AtStepStart(Action work)
    {
        if (!atStepStart.Contains(work))
            atStepStart.Add(work);
    }

    /// <summary>Does the work once the step under way has ended, before its frame is drawn; outside a step at once.</summary>
    /// <remarks>Work that is already waiting is not added twice.</remarks>
    public static void AtStepEnd(Action work)
    {
        if (!IsStepping)
            work();
        else if (!atStepEnd.Contains(work))
            atStepEnd.Add(work);
    }

    public static void SetFocus(bool focused)
    {
        if (Focused == focused)
            return;
        Focused = focused;
        focuses.Run(onlyStarted: false);
    }

    /// <summary>Draws the frame into a 9:16 area whose top left corner is the canvas's current origin.</summary>
    public static void Draw(SKCanvas canvas, float pixelWidth) => Draw(canvas, pixelWidth, null);

    /// <summary>Draws only what has changed since the repainter's last frame.</summary>
    public static void Draw(Repainter repainter) =>
        Draw(repainter.Canvas, repainter.Canvas.DeviceClipBounds.Width, repainter);

    /// <summary>
    /// Where the frame would draw each node's marks, in pixels of a canvas that wide, y down; nothing is painted.
    /// Marks that lie wholly outside the canvas are left out.
    /// </summary>
    public static void Survey(float pixelWidth, List<DrawnPiece> pieces)
    {
        var scale = pixelWidth / CanvasSize.X;
        var size = CanvasSize * scale;
        using var canvas = new SKNoDrawCanvas((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(size / 2);
        var surveyor = new Painter();
        surveyor.Survey(canvas, toPixels, scale, pieces);
        surveyor.Clip(new Rect(Vector2.Zero, CanvasSize));
        try
        {
            new WorldRenderer().Draw(surveyor, World, Camera);
            surveyor.DrawTree(Ui);
        }
        finally
        {
            surveyor.EndSurvey();
        }
    }

    internal static void Register(Component component)
    {
        unstarted.Add(component);
        foreach (var list in callbacks)
            list.Offer(component);
    }

    internal static void SendGui(GuiEvent next)
    {
        gui = next;
        guis.Run();
    }

    private static void Draw(SKCanvas canvas, float pixelWidth, Repainter? repainter)
    {
        Log.Guard(BeforeDraw);
        var scale = PixelsPerUnit = pixelWidth / CanvasSize.X;
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(CanvasSize * scale / 2);
        var screen = new Rect(Vector2.Zero, CanvasSize);
        painter ??= new Painter();
        painter.Begin(canvas, toPixels, scale);
        painter.Clip(screen);
        painter.Fill(screen, Camera.Background);
        try
        {
            worldRenderer.Draw(painter, World, Camera);
            painter.DrawTree(Ui);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
        try
        {
            painter.EndFrame(repainter);
        }
        catch (AggregateException fault)
        {
            Log.Exception(fault.GetBaseException());
        }
        RasterStore.EndFrame();
    }

    private static void StartNewComponents()
    {
        if (unstarted.Count == 0)
            return;
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (!component.IsActive || component.Started)
                continue;
            component.Started = true;
            Log.Guard(component.Start);
        }
        unstarted.RemoveAll(component => component.Started || !component.IsAlive);
    }
}
