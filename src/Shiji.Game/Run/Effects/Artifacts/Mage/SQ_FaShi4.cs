namespace Shiji.Game;

/// <summary>The run starts with two levels of the luck soul.</summary>
public sealed class SQ_FaShi4() : TeachingArtifact("强运");
