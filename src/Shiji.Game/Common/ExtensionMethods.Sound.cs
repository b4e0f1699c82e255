/*
 * Lets sound effects and music tracks be played straight from their enum values.
 */
namespace Shiji.Game;

public static partial class ExtensionMethods
{
    public static void Play(this SE se, bool can_repeat = true) => GameSE.Play(se, can_repeat);

    public static void Play(this BGM bgm) => GameBGM.Play(bgm);
}
