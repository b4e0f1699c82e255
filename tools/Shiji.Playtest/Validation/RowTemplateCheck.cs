/*
 * Starts a blank game and checks that the templates named by playable heroes, floors and rooms are
 * registered, with three templates for each hero row.
 */
namespace Shiji.Playtest;

/// <summary>Every template that a row names is registered when the game starts.</summary>
public sealed class RowTemplateCheck : IContentCheck
{
    public void Run(Findings found)
    {
        // Has to come before the lookups, since the templates are registered when a game starts;
        // the game is disposed of when Run ends.
        using var game = Driver.Blank();

        void Registered(TableRow row, string path) =>
            found.Expect(Templates.Exists(path), row, "prefab", $"the template {path}");

        foreach (var row in M_Q_JueSeShengWang.FindEntities(row => M_G_JueSe.Playable.Contains(row.f_juese)))
        foreach (var folder in (string[])["Prefabs/ZhuJue/", HeroModel.Folder, "Prefabs/GuaJiPlayer/"])
            Registered(row, folder + row.f_prefab);
        foreach (var row in M_G_DiTu.All)
            Registered(row, Prefabs.Floor(row.f_prefab));
        foreach (var row in M_G_Room.All)
            Registered(row, Prefabs.Room(row.f_prefab));
    }
}
