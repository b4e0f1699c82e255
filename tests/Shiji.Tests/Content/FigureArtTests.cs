/*
 * Loads the rig of each drawn figure in a folder and looks up the motions its triggers name.
 */
namespace Shiji.Tests;

public sealed class FigureArtTests
{
    [Theory]
    [InlineData("Figures/ZhuJue/", "Idle Run Attack Cast PowerUp Hurt Die")]
    [InlineData("Figures/GuaiWu/", "Idle Attack Hurt Die")]
    [InlineData("Figures/BaoXiang/", "Idle Open Close Disappear")]
    [InlineData("Figures/Hit/", "hit")]
    [InlineData("Figures/Coin/", "coin")]
    public void Every_figure_answers_the_triggers_the_game_fires_at_it(string folder, string triggers)
    {
        var figures = ArtCatalogue.Drawn.Where(path => path.StartsWith(folder)).ToList();
        // An empty folder would otherwise pass, having nothing unanswered.
        Assert.NotEmpty(figures);
        // A motion without tracks counts as missing too, and all failing pairs are reported
        // together.
        var unanswered =
            from path in figures
            from trigger in triggers.Split(' ')
            where Rig.Load(path)!.Motion.Find(trigger) is not { Tracks.Count: > 0 }
            select $"{path}: {trigger}";
        Assert.Empty(unanswered);
    }
}
