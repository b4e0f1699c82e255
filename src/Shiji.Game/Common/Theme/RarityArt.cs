namespace Shiji.Game;

/// <summary>Frames by number: 1 to 4 are the rarities, 0 is an empty slot and 5 an artifact.</summary>
public static class RarityArt
{
    public const int Empty = 0;
    public const int Artifact = 5;

    public static Sprite? Card(int frame) => Sprites.Load($"Texture/Rare/kuang_rare{frame}");

    public static Sprite? Box(int frame) => Sprites.Load($"Texture/Rare/box_rare0{frame}");

    public static Sprite? Top(int frame) => Sprites.Load($"Texture/Rare/top_rare0{frame}");

    public static Sprite? SoulBox(int frame) => Sprites.Load($"Texture/Rare/box_canhun{frame}");
}
