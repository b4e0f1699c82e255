/*
 * Describes the look of four lands as data: colours, sprite names, spacings, lamps and drifts.
 * What an initializer leaves out keeps the default of Land. BuildRoom steps through RoomProps by
 * remainder, so its order and length decide which prop stands where, and a room repeats a prop
 * only after the whole list is used. Ambience takes the place of an entry in Drifts as its kind,
 * which feeds the noise, so reordering them changes where motes appear.
 */
namespace Shiji.Game;

public sealed partial class Land
{
    /// <summary>
    /// The vector of a drift is its velocity in units a second, and a mote lives five seconds: a
    /// firefly moves 0.25 right and 0.4 up, a leaf 1.1 right and 1.5 down. Spin is in radians a
    /// second, so a leaf makes 7 radians, a little over one turn. The braces after Lamps add to the
    /// collection that the property already holds and do not replace it.
    /// </summary>
    private static readonly Land Forest = new()
    {
        Folder = "Forest",
        Ground = new("#76ab53", "#80b559", "#8bbe61"),
        Trail = new("#a89a5c", "#c9b47c", "#d4c18c"),
        Rim = Color.Hex("#5f9848"),
        Face = new("#4a3028", "#6b4630", "#835838"),
        Wild = new("#1f4c3c", "#265842", "#2f664a"),
        Gloom = Color.Hex("#10282c"),
        Water = new("#2f7896", "#3f94ae", "#9fdcd8"),
        LargeProps =
        [
            "oak1",
            "oak1",
            "oak1",
            "oak2",
            "oak2",
            "oak2",
            "pine",
            "pine",
            "pine",
            "apple",
            "apple",
            "maple",
            "menhir",
        ],
        LargeSpacing = 0.74f,
        SmallProps =
        [
            "bush1",
            "bush1",
            "bush2",
            "bush2",
            "fern",
            "fern",
            "fern",
            "rock",
            "toadstool",
            "glowcap",
            "log",
            "stump",
        ],
        RoomProps = ["rock", "stump", "toadstool", "bush2", "bush1"],
        GroundDecals = ["tuft", "tuft", "tuft", "tuft", "tuft", "clover", "clover", "daisies", "violets"],
        Daylight = ["glow_sun", "shaft"],
        Lamps = { ["gate"] = new("glow_warm", new(0.08f, 0.38f)), ["glowcap"] = new("glow_cold", new(0, 0.25f)) },
        Drifts =
        [
            new("firefly", new(0.05f, 0.08f), 0.3f, 0.6f),
            new("leaf", new(0.22f, -0.3f), 0.2f, 0.25f, Spin: 1.4f),
        ],
    };

    /// <summary>
    /// Has no lamps of its own, so Lamps stays as Land creates it. Both drifts are fast and nearly
    /// level: a grain covers 4.5 units in its life, so Ambience must search an area that much wider
    /// than the view to catch those blown in from the side. A higher speed here means more squares
    /// to search in each frame.
    /// </summary>
    private static readonly Land Desert = new()
    {
        Folder = "Desert",
        Ground = new("#e2c080", "#e9ca8c", "#efd498"),
        Trail = new("#dcb678", "#d2a86a", "#d9b274"),
        Rim = Color.Hex("#d2a060"),
        Face = new("#8c4c34", "#ad643c", "#c47c48"),
        Wild = new("#bf7e48", "#cb8c50", "#d69a58"),
        Gloom = Color.Hex("#7c4234"),
        Water = new("#2f9aa4", "#48b4b4", "#c4ecd4"),
        IsSunken = true,
        LargeProps =
        [
            "cactus",
            "cactus",
            "cactus",
            "palm",
            "palm",
            "palm",
            "spire",
            "spire",
            "mesa",
            "mesa",
            "ribs",
            "obelisk",
        ],
        LargeSpacing = 1.15f,
        SmallProps =
        [
            "rock",
            "rock",
            "barrel_cactus",
            "barrel_cactus",
            "agave",
            "agave",
            "scrub",
            "skull",
            "column",
            "pots",
        ],
        RoomProps = ["barrel_cactus", "rock", "column", "agave", "scrub"],
        GroundDecals = ["ripple", "ripple", "ripple", "ripple", "crack", "tuft", "tuft", "pebbles", "pebbles", "bones"],
        WildDecals = ["dune"],
        Daylight = ["glow_sun"],
        Drifts = [new("wisp", new(0.7f, 0.04f), 0.08f, 0.25f), new("grain", new(0.9f, -0.06f), 0.15f, 0.7f)],
    };

    /// <summary>
    /// Sets neither Water nor Daylight, and is the only one of the four with IsBuilt and WallProps.
    /// It has four room props where Forest has five, so the same sum picks by another remainder: 55
    /// gives 3 here, "rubble", but 0 in Forest, "rock". Adding a name shifts the props of rooms
    /// that already exist.
    /// </summary>
    private static readonly Land Dungeon = new()
    {
        Folder = "Dungeon",
        Ground = new("#5c5a76", "#706e8a", "#787692"),
        Trail = new("#a8875c", "#7a4658", "#804c5c"),
        Rim = Color.Hex("#4a4666"),
        Face = new("#363050", "#4a4466", "#5a5478"),
        Wild = new("#221c34", "#28223c", "#2e2844"),
        Gloom = Color.Hex("#120e1e"),
        IsSunken = true,
        IsBuilt = true,
        LargeProps = ["pillar", "pillar", "statue", "statue", "tomb", "tomb"],
        LargeSpacing = 1.3f,
        SmallProps = ["rubble", "rubble", "rubble", "column", "crystal", "skulls", "barrel", "candles"],
        RoomProps = ["column", "skulls", "candles", "rubble"],
        GroundDecals = ["crack", "crack", "crack", "moss", "moss", "pebbles", "pebbles", "bones", "puddle"],
        WallProps = ["torch", "banner", "torch", "grate", "torch", "chains"],
        Lamps =
        {
            ["gate"] = new("glow_warm", new(0, 0.35f), Flame: 1),
            ["torch"] = new("glow_warm", new(0, 0.1f), Flame: 0.7f),
            ["candles"] = new("glow_warm", new(0, 0.2f)),
            ["crystal"] = new("glow_cold", new(0, 0.25f)),
        },
        Drifts = [new("dust", new(0.04f, -0.06f), 0.2f, 0.6f)],
    };

    /// <summary>
    /// The only one of the four that names a WaterGlow and a Glint. Its drifts run against each
    /// other: an ember rises 2 units in its five seconds while a flake sinks 1 and turns by 10
    /// radians, about one and a half turns. The unnamed Spin of the ember is left to the default.
    /// </summary>
    private static readonly Land Waste = new()
    {
        Folder = "Waste",
        Ground = new("#7e6c6c", "#887675", "#92807d"),
        Trail = new("#988580", "#a6948b", "#ad9c92"),
        Rim = Color.Hex("#66525a"),
        Face = new("#34242e", "#48323a", "#5a4044"),
        Wild = new("#382a36", "#42323c", "#4c3a42"),
        Gloom = Color.Hex("#1e1420"),
        Water = new("#d4662a", "#b8442a", "#74262a"),
        LargeProps =
        [
            "tree1",
            "tree1",
            "tree1",
            "tree2",
            "tree2",
            "tree2",
            "spikes",
            "spikes",
            "vent",
            "ribs",
            "totem",
        ],
        LargeSpacing = 1.05f,
        SmallProps = ["rock", "rock", "rock", "stump", "stump", "scrub", "scrub", "stakes", "skull"],
        RoomProps = ["rock", "stump", "scrub", "skull"],
        GroundDecals =
        [
            "crack",
            "crack",
            "ember_crack",
            "ember_crack",
            "ash",
            "ash",
            "tuft",
            "tuft",
            "tuft",
            "pebbles",
            "bones",
        ],
        WildDecals = ["ember_crack"],
        WaterGlow = "glow_lava",
        Glint = "bubble",
        Lamps = { ["gate"] = new("glow_warm", new(0, 0.35f), Flame: 1), ["vent"] = new("glow_lava", new(0, 0.42f)) },
        Drifts = [new("ember", new(0.1f, 0.4f), 0.14f, 0.7f), new("flake", new(0.16f, -0.2f), 0.2f, 0.35f, Spin: 2)],
    };
}
