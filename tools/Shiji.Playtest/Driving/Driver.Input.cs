namespace Shiji.Playtest;

public partial class Driver
{
    public static Rect Canvas => new(Vector2.Zero, Scene.CanvasSize);

    /// <summary>Whether a tap on the control's middle would press it.</summary>
    public static bool CanTap(Button button) => WhyNotTappable(button) == null;

    /// <summary>The words on a control, without their tags.</summary>
    public static IEnumerable<string> TextsOf(Node node) =>
        node.GetAll<Label>().Select(label => RichText.Strip(label.Text));

    /// <summary>The topmost button with that name or with a label of exactly that text, live ones first.</summary>
    public Button? FindButton(string text)
    {
        var matches = Scene.Ui.GetAll<Button>().FindAll(button => button.Name == text);
        if (matches.Count == 0)
        {
            var labels = Scene
                .Ui.GetAll<Label>()
                .Where(label => label.Text.Contains(text) && RichText.Strip(label.Text) == text);
            matches =
            [
                .. labels
                    .Select(label => label.GetInParents<Button>())
                    .OfType<Button>()
                    .Where(button => button.ShowsState || button is Toggle),
            ];
        }
        return matches.FindLast(CanTap) ?? matches.LastOrDefault();
    }

    public void Tap(string text) => Tap(FindButton(text) ?? throw new PlayFault($"No button says {text}."));

    /// <summary>Taps the first button of a view, such as a card or a cell.</summary>
    public void Tap(View view) =>
        Tap(view.Node.GetAll<Button>().FirstOrDefault() ?? throw new PlayFault($"{view.Node} has no button."));

    /// <summary>Taps through the real hit test, after turning the wheel if the control is scrolled out of sight.</summary>
    public void Tap(Button button)
    {
        ScrollTo(button);
        if (WhyNotTappable(button) is { } reason)
            throw new PlayFault($"{Describe(button)} is {reason}.");
        TapAt(button.WorldPosition);
    }

    /// <summary>Taps each button in turn, slowly enough that no two taps make a double click.</summary>
    public void TapInTurn(params IEnumerable<string> buttons)
    {
        foreach (var button in buttons)
        {
            Tap(button);
            Wait(PressGuard.Seconds + FrameSeconds);
        }
    }

    /// <summary>Taps a card or a cell, at the same pace.</summary>
    public void TapInTurn(View view)
    {
        Tap(view);
        Wait(PressGuard.Seconds + FrameSeconds);
    }

    public void TapAt(Vector2 canvasPoint)
    {
        Pointer.Press(canvasPoint);
        Pointer.Release(canvasPoint);
        Step();
    }

    public void TapWorld(Vector2 worldPoint)
    {
        var point = Scene.Camera.WorldToCanvas(worldPoint);
        if (!Canvas.Contains(point))
            throw new PlayFault($"{worldPoint} is off screen.");
        if (Scene.Ui.CoverAt(point) is { } cover)
            throw new PlayFault($"{worldPoint} is covered by {Describe(cover)}.");
        TapAt(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        Pointer.Release(to);
        Step();
    }

    public void Hold(Vector2 canvasPoint, float seconds = 0.6f)
    {
        Pointer.Press(canvasPoint);
        Wait(seconds);
        Pointer.Release(canvasPoint);
        Step();
    }

    /// <summary>One notch of the mouse wheel over a list, down when positive.</summary>
    public void Wheel(ScrollView scroll, int notches)
    {
        Pointer.Wheel(scroll.WorldPosition, notches);
        Step();
    }

    /// <summary>Names an element for a fault's message: its view and its first words.</summary>
    public static string Describe(Node node) =>
        $"{node.GetInParents<View>()?.GetType().Name}/{node} \"{TextsOf(node).FirstOrDefault()?.ReplaceLineEndings(" ")}\"";

    private void ScrollTo(Button button)
    {
        if (button.GetInParents<ScrollView>() is not { } scroll)
            return;
        for (var turns = 0; turns < 200 && !scroll.WorldArea.Grown(-4).Contains(button.WorldPosition); turns++)
        {
            Wheel(scroll, button.WorldPosition.Y > scroll.WorldPosition.Y ? 1 : -1);
        }
    }

    private static string? WhyNotTappable(Button button) =>
        !button.ActiveInScene ? "hidden"
        : !button.Interactable ? "disabled"
        : !Canvas.Contains(button.WorldPosition) ? "off screen"
        : Pointer.ButtonAt(button.WorldPosition) == button ? null
        : Scene.Ui.HitTest(button.WorldPosition) is { } cover ? $"covered by {Describe(cover)}"
        : "out of reach";
}
