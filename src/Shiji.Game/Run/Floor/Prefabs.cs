/*
 * Builds template paths by joining a fixed folder to a given name, or to the f_prefab of a monster
 * or chest kind.
 */
namespace Shiji.Game;

/// <summary>The resource paths of a floor's templates.</summary>
public static class Prefabs
{
    public static string Floor(string map) => "Prefabs/Stage/" + map;

    public static string Room(string layout) => "Prefabs/Room/" + layout;

    public static string Hero(string look) => "Prefabs/ZhuJue/" + look;

    public static string Monster(M_G_GuaiWu kind) => "Prefabs/GuaiWu/" + kind.f_prefab;

    public static string Chest(M_G_BaoXiang kind) => "Prefabs/BaoXiang/" + kind.f_prefab;
}
