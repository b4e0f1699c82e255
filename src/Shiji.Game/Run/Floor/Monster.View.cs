/*
 * Builds the visible side of a monster from its kind row: labels, badge, ground ring, tap area and
 * hit effect. Build leaves the guaiwu row unset, so Init must run before type or power is read,
 * and UpdateZhanLi then fills the texts. UpdateZhanLi also looks up Badges by type, so a special
 * type without an entry there would throw.
 */
namespace Shiji.Game;

public sealed partial class Monster
{
    private static readonly Color PowerColor = Color.Hex("#ffd9d9");

    /// <summary>The icon and the colour of each ability's badge.</summary>
    internal static readonly Dictionary<GuaiWuType, (string Icon, Color Color)> Badges = new()
    {
        [GuaiWuType.射手] = ("icon_she", Color.Hex("#8a3f1c")),
        [GuaiWuType.法师] = ("icon_fa", Color.Hex("#563088")),
        [GuaiWuType.盾卫] = ("icon_dun", Color.Hex("#274a8c")),
    };

    internal static Node Build(M_G_GuaiWu kind)
    {
        var boss = kind.f_type == GuaiWuType.Boss;
        var monster = new Monster
        {
            is_boss = boss,
            hit = HitOf(kind),
            bullet = kind.f_type == GuaiWuType.射手 ? "bullet_arrow" : "bullet_magic",
            text_zhanli = WorldText.Label(boss ? 76 : 58, PowerColor),
            text_nengli = WorldText.Label(36, Color.White),
        };
        // Ordinary monsters and bosses have no entry in Badges and get a default colour, which
        // stays unseen because UpdateZhanLi switches off the label's parent while its text is
        // empty.
        monster.Canvas = WorldText.Canvas(
            WorldText.Power(monster.text_zhanli, y: boss ? 1.8f : 0.95f),
            WorldText.Badge(monster.text_nengli, Badges.GetValueOrDefault(kind.f_type).Color)
        );
        var ring = new SpriteNode(Sprites.Load("Texture/Floor/ground_ring")) { Zoom = monster.Bulk };
        var tapArea = boss
            ? Rect.Between(new(-0.85f, -0.3f), new(0.85f, 2f))
            : Rect.Between(new(-0.48f, -0.3f), new(0.48f, 1.17f));
        return monster
            .Assemble(new Figure("Figures/GuaiWu/" + kind.f_prefab), ring, Tag, tapArea, boss ? 0.6f : 0.36f)
            .With(monster.Canvas)
            .Having(new Tutor_Pos("怪物") { KeepInSight = true });
    }

    /// <summary>
    /// The first matching arm wins, so type goes before prefab: an archer gives hit_arrow whatever
    /// its prefab, while a boss falls through to the prefab names.
    /// </summary>
    private static string HitOf(M_G_GuaiWu kind) =>
        (kind.f_type, kind.f_prefab) switch
        {
            (GuaiWuType.射手, _) => "hit_arrow",
            (GuaiWuType.法师, _) or (_, "boss_meidusha") => "hit_magic",
            (GuaiWuType.盾卫, _) or (_, "dijing_putong" or "shouren_putong") => "hit_blunt",
            (_, "boss_langren" or "boss_shixianggui" or "boss_xixuegui") => "hit_claw",
            (_, "boss_duyanjuren" or "boss_jumo" or "boss_shikuilei" or "boss_shuren") => "hit_smash",
            (_, "boss_julong") => "hit_fire",
            _ => "hit_slash",
        };
}
