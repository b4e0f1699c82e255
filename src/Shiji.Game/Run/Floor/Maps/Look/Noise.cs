namespace Shiji.Game;

/// <summary>Chance that depends only on the place, so that a map looks the same every time.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, unrelated from one point of the lattice to the next.</summary>
    public static float At(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ (bits >> 13)) * 1103515245;
        return ((bits ^ (bits >> 16)) & 0xffff) / 65535f;
    }

    /// <summary>From -1 to 1, with hills about one unit apart.</summary>
    public static float Smooth(Vector2 point, int seed)
    {
        // Sheared, so that the hills do not line up with the rooms.
        point.X += point.Y * 0.37f;
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var within = point - new Vector2(x, y);
        var share = within * within * (new Vector2(3) - 2 * within);
        var low = float.Lerp(At(x, y, seed), At(x + 1, y, seed), share.X);
        var high = float.Lerp(At(x, y + 1, seed), At(x + 1, y + 1, seed), share.X);
        return float.Lerp(low, high, share.Y) * 2 - 1;
    }
}
