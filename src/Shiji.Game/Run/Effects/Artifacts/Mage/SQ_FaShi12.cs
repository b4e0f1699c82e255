namespace Shiji.Game;

/// <summary>The run starts with two levels of the experience soul.</summary>
public sealed class SQ_FaShi12() : TeachingArtifact("精进");
