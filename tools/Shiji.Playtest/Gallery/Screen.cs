namespace Shiji.Playtest;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">The class on show, with ".full", ".empty" or the like for a variant.</param>
/// <param name="Arrange">Starts a game and brings the screen up.</param>
/// <param name="Settle">Seconds to let pass before the picture is taken.</param>
public sealed record Screen(string Name, Func<Driver> Arrange, float Settle = 1.5f)
{
    /// <param name="prepare">Changes the rows before the hub first reads them.</param>
    public static Screen InHub(string name, Action<Driver> arrange, Action? prepare = null) =>
        Of(name, () => Driver.InHub(prepare), arrange);

    public static Screen OnFloor(string name, Action<FloorGame> arrange) => Of(name, FloorGame.Start, arrange);

    /// <summary>A screen that is set up in a game from <paramref name="start"/>.</summary>
    public static Screen Of<T>(string name, Func<T> start, Action<T> arrange, float settle = 1.5f)
        where T : Driver =>
        new(
            name,
            () =>
            {
                var game = start();
                arrange(game);
                return game;
            },
            settle
        );
}
