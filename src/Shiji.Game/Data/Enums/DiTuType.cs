namespace Shiji.Game;

/// <summary>A map type: forest, desert, dungeon, wasteland.</summary>
public enum DiTuType
{
    树林 = 0,
    沙漠 = 1,
    地牢 = 2,
    荒地 = 3,
}
