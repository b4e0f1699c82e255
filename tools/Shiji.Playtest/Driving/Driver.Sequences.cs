namespace Shiji.Playtest;

public partial class Driver
{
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
}
