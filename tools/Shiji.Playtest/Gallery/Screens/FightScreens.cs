/*
 * Plays real fights on fixed maps and stops each at the start of an exchange or a skill. Approach
 * sends the hero at a monster and returns once he can no longer move, while Fight also waits for
 * the end and clears the choices. The short settling time of each screen then picks the instant
 * shown, so changing it changes the picture.
 */
namespace Shiji.Playtest;

/// <summary>Moments of a fight, each caught as its blow lands.</summary>
public sealed class FightScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
        [
            Screen.Of("Stage.streak", () => FloorGame.OnMap("ShuLin2", floor: 2, power: 9000), Streak, settle: 0.25f),
            Screen.Of("Stage.guard", () => FloorGame.OnMap("DiLao1", floor: 3, power: 2400), Guard, settle: 0.6f),
            Screen.Of(
                "Stage.giant",
                () => FloorGame.OnMap("ShuLinBoss1", floor: 4, power: 90_000),
                Giant,
                settle: 0.5f
            ),
            Screen.Of(
                "Stage.shards",
                () => FloorGame.OnMap("ShaMo1", floor: 12, power: 800_000, zhiye: JueSeZhiYe.法师),
                Shards,
                settle: 0.3f
            ),
        ];

    private static void Streak(FloorGame game)
    {
        // Wins fights until the streak reaches 4, then starts one more. The weakest monster is
        // looked up afresh each round.
        while (game.Stage.lianzhan_qty < 4)
            Fight(game, game.Weakest);
        Approach(game, game.Weakest);
    }

    private static void Guard(FloorGame game)
    {
        var guard = game.Monsters.First(monster => monster.HasGuardShield);
        // Picks an ordinary monster from the room of one that carries a guard shield.
        var target = game.Monsters.First(monster => monster.room == guard.room && !monster.IsSpecial);
        game.Hero.AddHuDun(600, skip_canhun: true);
        // Fixed just before the blow, so that chance plays out the same way in each run.
        Rng.Rules = new FixedRandom(0);
        Approach(game, target);
    }

    private static void Giant(FloorGame game)
    {
        game.Cast();
        // Single throws unless the map holds exactly one boss.
        Approach(game, game.Monsters.Single(monster => monster.is_boss));
    }

    private static void Shards(FloorGame game)
    {
        Fight(game, game.Weakest);
        game.Wait(1);
        game.Hero.UseSkill(true);
    }

    private static void Approach(FloorGame game, Monster monster)
    {
        var hero = game.Hero;
        hero.Tap(monster.Position);
        game.WaitUntil(() => !hero.canMove);
        // Puts the camera straight at its frame for the hero, so the picture does not depend on
        // how far it had followed.
        Scene.Camera.Position = game.Stage.Node.Get<FloorCamera>()!.Frame(hero.Position, hero.Position);
    }

    private static void Fight(FloorGame game, Monster monster)
    {
        Approach(game, monster);
        // The hero must be able to move again before the choices are waved away and the next fight
        // begins.
        game.WaitUntil(() => game.Hero.canMove);
        game.WaveAllChoicesAway();
    }
}
