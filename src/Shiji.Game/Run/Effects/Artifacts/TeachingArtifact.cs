namespace Shiji.Game;

/// <summary>An artifact that teaches the first two levels of a soul when a run starts.</summary>
public abstract class TeachingArtifact(string skillName) : SQ_Common
{
    public override void onNewGame()
    {
        Teach(skillName + "Ⅰ");
        Teach(skillName + "Ⅱ");
    }

    private void Teach(string levelName)
    {
        if (CanHunCommon.FindLevel(levelName) is { } level)
            player.Learn(level);
    }
}
