namespace Shiji.Playtest;

/// <summary>Opens and plays the prototype battle scene, to which no control of the game leads.</summary>
public static class PrototypePlay
{
    /// <param name="game">One with an empty screen; see <see cref="Driver.Blank"/>.</param>
    public static StageManagerDemo OpenPrototype(this Driver game)
    {
        var scene = View.Create<StageManagerDemo>(Scene.World);
        GameManager.instance.follow.SetTarget(scene.player.Node, isStage: true);
        game.Step();
        return scene;
    }

    /// <summary>Taps an enemy and waits until the exchange is over, however it ends.</summary>
    public static void Attack(this Driver game, PlayerDemo hero, EnemyDemo enemy)
    {
        game.TapAt(Scene.Camera.WorldToCanvas(enemy.GetPosition() + new Vector2(0, 0.4f)));
        game.WaitUntil(() => !hero.canMove);
        game.WaitUntil(() => hero.canMove || !hero.IsAlive || (enemy.is_boss && !enemy.IsAlive));
    }
}
