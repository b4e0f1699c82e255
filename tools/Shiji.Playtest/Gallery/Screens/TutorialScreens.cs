/*
 * Builds one gallery screen for each tutorial page that the filter keeps; when a screen is opened,
 * it starts a fresh game in that page's tutorial and follows it until the page of that name is
 * reached.
 */
namespace Shiji.Playtest;

/// <summary>Every page of every tutorial that shows something, reached by following it.</summary>
public sealed class TutorialScreens : IScreens
{
    public IEnumerable<Screen> Screens
    {
        get
        {
            DB.Reset();
            // A page whose show type is 无 is kept only if its delay is 0.
            return
            [
                .. M_G_Tutor_Detail
                    .All.Where(page => page.f_showtype != TutorShowType.无 || page.f_delay == 0)
                    .Select(page => PageScreen(page.f_tutor, page.f_name)),
            ];
        }
    }

    private static Screen PageScreen(string tutorial, string name) =>
        Screen.Of(
            "Tutorial." + name,
            () => Start(tutorial),
            game => game.FollowTutorial(page => page.f_name == name),
            0.8f
        );

    private static Driver Start(string tutorial)
    {
        if (Driver.FeatureChapters.ContainsKey(tutorial))
            return Driver.InHubTutorial(tutorial);
        var game = Driver.InTutorial();
        if (tutorial == TutorManager.FirstFloor)
            return game;
        // The game begins in the first floor's tutorial, so any other needs that one skipped
        // first.
        Driver.Tutor.Skip();
        if (tutorial == "下一层")
        {
            game.FollowTutorial();
            GameManager.NextStage();
            game.Step(2);
        }
        return game;
    }
}
