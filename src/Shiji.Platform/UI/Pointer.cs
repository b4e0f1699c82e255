using System.Diagnostics;

namespace Shiji.Platform;

/// <summary>The mouse or finger, in canvas pixels. Its events are queued and handled in order by the next frame.</summary>
public static class Pointer
{
    private const float DragThreshold = 24;
    private const float LongPressSeconds = 0.45f;

    private static readonly Queue<(Kind Kind, Vector2 Position, float Notches, long At)> events = [];
    private static Button? button;
    private static ScrollView? scroll;
    private static Vector2 pressedAt;
    private static double pressedWhen;
    private static bool dragging;
    private static bool held;

    /// <summary>A click of this frame took its own button away; a second one must not fall on what lay below.</summary>
    private static bool spent;

    /// <summary>Where something that took presses went away of late, and when.</summary>
    private static readonly List<(Rect Area, long At)> uncovered = [];

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
    }

    public static Vector2 Position { get; private set; }

    public static bool IsOverUi => IsOverUiAt(Position);

    /// <summary>A press at the point would fall on the interface rather than on the world.</summary>
    public static bool IsOverUiAt(Vector2 point) => Scene.Ui.CoverAt(point) != null;

    /// <param name="at">When the press was made, or the earliest it can have been, as a stopwatch timestamp; by default now.</param>
    public static void Press(Vector2 position, long? at = null) =>
        events.Enqueue((Kind.Press, position, 0, at ?? Stopwatch.GetTimestamp()));

    public static void Move(Vector2 position) => events.Enqueue((Kind.Move, position, 0, 0));

    public static void Release(Vector2 position) => events.Enqueue((Kind.Release, position, 0, 0));

    /// <param name="notches">Positive away from the user, which scrolls towards the top.</param>
    public static void Wheel(Vector2 position, float notches) => events.Enqueue((Kind.Wheel, position, notches, 0));

    /// <summary>The button that a press at the point would go to.</summary>
    public static Button? ButtonAt(Vector2 point)
    {
        for (Node? node = Scene.Ui.HitTest(point); node != null; node = node.Parent)
        {
            // A panel inside a tappable backdrop keeps its presses to itself.
            if (node is Element { Blocks: true } and not ScrollView)
                return node as Button;
        }
        return null;
    }

    /// <summary>Notes that what lies in the area can take presses from now on.</summary>
    internal static void Uncover(Rect area) => uncovered.Add((area, Stopwatch.GetTimestamp()));

    internal static void Reset()
    {
        events.Clear();
        uncovered.Clear();
        (button, scroll, Position) = (null, null, default);
    }

    internal static void Dispatch()
    {
        spent = false;
        while (events.TryDequeue(out var next))
        {
            try
            {
                Handle(next.Kind, next.Position, next.Notches, next.At);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
        // No press that is still to come can have been made longer ago than a second.
        var longAgo = Stopwatch.GetTimestamp() - Stopwatch.Frequency;
        for (var i = uncovered.Count - 1; i >= 0; i--)
        {
            if (uncovered[i].At < longAgo)
                uncovered.RemoveAt(i);
        }
        if (
            !held
            && button is { LongPressed: not null, ActiveInScene: true }
            && Time.Now - pressedWhen >= LongPressSeconds
        )
        {
            held = true;
            Log.Guard(button.LongPressed);
        }
    }

    private static void Handle(Kind kind, Vector2 position, float notches, long at)
    {
        if (kind == Kind.Press)
            LetGo();
        MoveTo(position);
        if (kind == Kind.Press && !spent)
            Begin(at);
        else if (kind == Kind.Release)
            Finish();
        else if (kind == Kind.Wheel)
            ScrollAt(position)?.Wheel(notches);
    }

    private static ScrollView? ScrollAt(Vector2 point) =>
        Scene.Ui.HitTest(point)?.GetInParents<ScrollView>() is { Locked: false } view ? view : null;

    private static void Begin(long at)
    {
        (pressedAt, pressedWhen, dragging, held) = (Position, Time.Now, false, false);
        if (UncoveredSince(at))
            return;
        scroll = ScrollAt(Position) is { } under && Seen(under, at) ? under : null;
        if (scroll?.Catch() != true && ButtonAt(Position) is { Interactable: true } pressed && Seen(pressed, at))
        {
            button = pressed;
            pressed.IsPressed = true;
        }
        Scene.SendGui(new GuiEvent(true, Position));
    }

    /// <summary>
    /// A press made before the control could be seen was aimed at what lay there before, as at the floor under a
    /// window that a kill opened; it falls on nothing.
    /// </summary>
    private static bool Seen(Node control, long pressedAt) => pressedAt >= control.EnteredAt;

    /// <summary>A press made while a window lay over the point was aimed at the window, not at what it uncovered.</summary>
    private static bool UncoveredSince(long pressedAt)
    {
        foreach (var (area, at) in uncovered)
        {
            if (at > pressedAt && area.Contains(Position))
                return true;
        }
        return false;
    }

    private static void MoveTo(Vector2 position)
    {
        var previous = Position;
        Position = position;
        if (scroll is not { ActiveInScene: true })
            return;
        if (!dragging && Vector2.Distance(position, pressedAt) > DragThreshold)
        {
            dragging = true;
            previous = pressedAt;
            ReleaseButton();
        }
        if (dragging)
            scroll.Drag(position.Y - previous.Y);
    }

    private static void Finish()
    {
        var pressed = button;
        var clicked = pressed is { Interactable: true } && !held && ButtonAt(Position) == pressed;
        LetGo();
        if (!clicked)
            return;
        pressed!.Click();
        spent = !pressed.ActiveInScene;
    }

    private static void LetGo()
    {
        scroll?.Release();
        scroll = null;
        ReleaseButton();
    }

    private static void ReleaseButton()
    {
        var pressed = button;
        button = null;
        pressed?.IsPressed = false;
    }
}
