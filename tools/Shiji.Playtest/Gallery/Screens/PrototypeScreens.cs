/*
 * Opens the prototype scene from a blank start and has its player attack the enemy with the lowest
 * zhanli in area 0.
 */
namespace Shiji.Playtest;

public sealed class PrototypeScreens : IScreens
{
    public IEnumerable<Screen> Screens => [Screen.Of("StageManagerDemo", () => Driver.Blank(), FirstKill)];

    private static void FirstKill(Driver game)
    {
        var scene = game.OpenPrototype();
        game.Attack(scene.player, scene.GetAreaEnemies(0).MinBy(enemy => enemy.zhanli)!);
    }
}
