namespace Shiji.Game;

/// <summary>The run starts with two levels of the mana soul.</summary>
public sealed class SQ_FaShi13() : TeachingArtifact("魔力充盈");
