namespace Shiji.Playtest;

public sealed partial class Monkey
{
    /// <summary>These end a run or a lesson early. Pressed as often as the rest, they would keep it on the first floor.</summary>
    private static readonly string[] WaysOfGivingUp = ["确认放弃", "结束挑战", "跳过教程"];

    /// <summary>Presses of each kind of control since it was last free.</summary>
    private readonly Dictionary<ControlKind, int> tried = [];

    /// <summary>A list's fifty cells count as one kind, so that they do not crowd out its one close button.</summary>
    private readonly record struct ControlKind(Type? View, System.Reflection.MethodInfo? Handler, string Name);

    private void Act()
    {
        if (OneIn(25))
            Touch(PointIn(Driver.Canvas), "anywhere");
        else if (OneIn(20) && Scene.Ui.GetAll<ScrollView>() is [.., var list])
            Drag(PointIn(list.WorldArea));
        else if (!TouchTutorialHole() && !(Chance(earnestness) && TouchFloor()) && !TouchControl())
            Touch(PointIn(Driver.Canvas), "anywhere, for want of a control");
    }

    private bool TouchTutorialHole()
    {
        var hole = GameManager.instance.tutor.blank_all;
        if (!hole.ActiveInScene || OneIn(3))
            return false;
        Touch(OneIn(2) ? hole.WorldPosition : PointIn(hole.WorldArea), "the tutorial's hole");
        return true;
    }

    private bool TouchControl()
    {
        var kinds = Scene.Ui.GetAll<Button>().Where(IsLive).GroupBy(KindOf).ToArray();
        random.Shuffle(kinds);
        if (IsInsisting && OneIn(2))
            kinds = [.. kinds.OrderBy(kind => tried.GetValueOrDefault(kind.Key))];
        else if (Floor != null && game.TopWindow != null && Chance(earnestness * earnestness))
            kinds = [.. kinds.OrderBy(kind => Detour(kind.Key))];
        else if (Floor == null && Chance(earnestness / 2))
            kinds = [.. kinds.OrderBy(kind => LeadsToRun(kind.Key) ? 0 : 1)];
        foreach (var kind in kinds)
        {
            if (Shuns.Contains(kind.Key.Name) || (WaysOfGivingUp.Contains(kind.Key.Name) && !MayGiveUp))
                continue;
            var buttons = kind.ToArray();
            random.Shuffle(buttons);
            foreach (var button in buttons)
            {
                if (PointOn(button) is not { } point)
                    continue;
                // By more than one at times, so that it does not go round in the same circle.
                tried[kind.Key] = tried.GetValueOrDefault(kind.Key) + random.Next(1, 3);
                Touch(point, Driver.Describe(button));
                return true;
            }
        }
        return false;
    }

    /// <summary>How far a control leads away from the floor. Unless it minds that at times, it never sees a run's end.</summary>
    private static int Detour(ControlKind kind) =>
        kind.Name is "close" or "选择" ? 0
        : kind.Handler?.Name.StartsWith("Show") == true && kind.View != typeof(W_AdsFuHuo) ? 2
        : 1;

    private static bool LeadsToRun(ControlKind kind) =>
        kind.Name == "开始游戏" || kind.View?.Name.StartsWith(nameof(W_EnterStage)) == true && kind.Name != "close";

    /// <summary>Giving up is no way out of a fix: it would hide a lesson that cannot be finished.</summary>
    private bool MayGiveUp => !IsInsisting && OneIn(GameManager.instance.tutor.Page == null ? 3 : 60);

    private static bool IsLive(Button button) =>
        button.Interactable && (button is Toggle || button.Clicked != null || button.LongPressed != null);

    private static ControlKind KindOf(Button button) =>
        new(
            button.GetInParents<View>()?.GetType(),
            (button.Clicked ?? (Delegate?)(button as Toggle)?.Changed)?.Method,
            (button as TextButton)?.Label.Text is { } words && !words.Any(char.IsAsciiDigit) ? words : button.Name
        );

    private Vector2? PointOn(Button button)
    {
        var area = button.WorldArea;
        foreach (var point in (Vector2[])[PointIn(area), area.Center])
        {
            if (Driver.Canvas.Contains(point) && Pointer.ButtonAt(point) == button)
                return point;
        }
        return null;
    }

    private void Touch(Vector2 point, string what)
    {
        var gesture = random.Next(100);
        if (gesture < 3)
        {
            Drag(point);
            return;
        }
        Note($"{(gesture < 7 ? "holds" : gesture < 20 ? "double-taps" : "taps")} {what} at {point:F0}");
        if (gesture < 7)
        {
            game.Hold(point);
            return;
        }
        if (gesture < 20)
        {
            Pointer.Press(point);
            Pointer.Release(point);
            game.Step(Pick([0, 1, 3, 8]));
        }
        game.TapAt(point);
    }

    private void Drag(Vector2 from)
    {
        var to = PointIn(Driver.Canvas);
        Note($"drags from {from:F0} to {to:F0}");
        game.Drag(from, to, random.Next(1, 15));
    }
}
