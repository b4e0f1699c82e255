namespace Shiji.Game;

/// <summary>The run starts with two levels of the soul that reduces damage.</summary>
public sealed class SQ_ZhanShi5() : TeachingArtifact("铁皮皮肤");
