namespace Shiji.Game;

/// <summary>The run starts with two levels of the life soul.</summary>
public sealed class SQ_ZhanShi14() : TeachingArtifact("生机");
