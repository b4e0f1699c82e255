namespace Shiji.Game;

/// <summary>The run starts with two levels of the thorns soul.</summary>
public sealed class SQ_ZhanShi10() : TeachingArtifact("荆棘护甲");
