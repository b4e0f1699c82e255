/*
 * Holds the shared colours and ties each button purpose to one of them. Widgets pass a Tone to Of
 * when they raise a button, tab or tile, while other parts, such as Bar, read the fields directly.
 * Changing a field therefore recolours everything that reads it, not only buttons.
 */
namespace Shiji.Game;

/// <summary>What a button is for, which decides its colour.</summary>
public enum Tone
{
    Go,
    Info,
    Danger,
    Confirm,
    Quiet,
}

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex("#2b1d2e");
    public static readonly Color Backdrop = Color.Hex("#140c1c");
    public static readonly Color DarkPanel = Color.Hex("#3a2a40");
    public static readonly Color DarkWell = Color.Hex("#251a2c");
    public static readonly Color Parchment = Color.Hex("#f7ead0");
    public static readonly Color ParchmentWell = Color.Hex("#e8d5ac");
    public static readonly Color Ink = Color.Hex("#3f1000");
    public static readonly Color FadedInk = Color.Hex("#7d5a3c");
    public static readonly Color Muted = Color.Hex("#c4b3cc");
    public static readonly Color Go = Color.Hex("#8ab248");
    public static readonly Color Info = Color.Hex("#6797ce");
    public static readonly Color Danger = Color.Hex("#d1554d");
    /// <summary>
    /// Tabs also take this colour while they are on, and Quiet while they are off.
    /// </summary>
    public static readonly Color Confirm = Color.Hex("#ce9045");
    public static readonly Color Quiet = Color.Hex("#5f4668");
    public static readonly Color Gold = Color.Hex("#f2b63d");
    public static readonly Color Selection = Color.Hex("#ffe45c");

    /// <summary>A price that the player cannot pay.</summary>
    public static readonly Color Short = new(255, 74, 74);

    /// <summary>
    /// The last arm serves Quiet and any value without an arm, so a new tone looks quiet until it
    /// gets its own.
    /// </summary>
    public static Color Of(Tone tone) =>
        tone switch
        {
            Tone.Go => Go,
            Tone.Info => Info,
            Tone.Danger => Danger,
            Tone.Confirm => Confirm,
            _ => Quiet,
        };
}
