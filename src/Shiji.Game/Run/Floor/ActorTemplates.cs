/*
 * Fills the Templates registry with builders, keyed by prefab path, for heroes, monsters, chests,
 * the portal, hits, bullets, the coin and popups. Register is the way in and runs the private
 * helpers. Each entry is a function that builds a node, not a finished node, so figures, labels
 * and components are made afresh whenever it is called.
 */
namespace Shiji.Game;

/// <summary>The templates of everything that a floor is filled with.</summary>
public static class ActorTemplates
{
    private const int LooksPerClass = 4;

    private static readonly string[] PlainHits =
    [
        "zhanshi_zhanji",
        "zhanshi_baoji",
        "fashi_fire",
        "fashi_baoji",
        "fashi_bingbaoshu",
        "guaiwu_fashi",
        "hit_blunt",
        "hit_slash",
        "hit_arrow",
        "hit_magic",
        "hit_claw",
        "hit_fire",
        "hit_smash",
        "kill",
        "shield_break",
        "arrive",
        "xinsui",
    ];

    /// <summary>Needs the design tables, which name the monsters and the chests.</summary>
    public static void Register()
    {
        for (var number = 1; number <= LooksPerClass; number++)
        {
            // Numbers 1 to 4 give the looks zhanshi1 to zhanshi4 and fashi1 to fashi4, so raising
            // LooksPerClass needs new looks for both classes.
            RegisterHero<P_ZhanShi>($"zhanshi{number}", "skill_zhanshi");
            RegisterHero<P_FaShi>($"fashi{number}", "skill_fashi");
        }
        // Every pass has its own kind, so each stored function keeps building the monster of its
        // own row.
        foreach (var kind in M_G_GuaiWu.All)
            Templates.Register(Prefabs.Monster(kind), () => Monster.Build(kind));
        foreach (var kind in M_G_BaoXiang.All)
            Templates.Register(Prefabs.Chest(kind), () => BaoXiang.Build(kind));
        Templates.Register(ChuKou.Template, ChuKou.Build);
        RegisterEffects();
    }

    private static void RegisterHero<T>(string look, string skillIcon)
        where T : Player, new() => Templates.Register(Prefabs.Hero(look), () => new T().Build(look, skillIcon));

    private static void RegisterEffects()
    {
        foreach (var name in PlainHits)
            RegisterEffect("Hit/" + name, figure => new Hits(figure.Animator));
        RegisterEffect("Hit/kill_boss", figure => new Hits(figure.Animator) { time = 36 });
        // Wings grow from his back, so they are drawn behind him.
        RegisterEffect("Hit/zhanshi_skill", figure => new Hits(figure.Animator), WorldLayer.Marks);
        foreach (var name in (string[])["bullet_fashi", "bullet_arrow", "bullet_magic"])
            RegisterEffect("Bullet/" + name, _ => new Bullet());
        RegisterEffect("Coin/Coin", figure => new Coin(figure.Animator));
        RegisterPopup("shanji", "#ffe45c", "闪击");
        RegisterPopup("miss", "#bfe9ff", "闪避");
        RegisterPopup("hp-1", "#ff6b6b", "<sprite name=icon_hp>-1");
        RegisterPopup("hp-2", "#ff6b6b", "<sprite name=icon_hp>-2");
        // This popup and the next pass no text: their labels start empty and are handed to a
        // component.
        RegisterPopup("dmg_fanshang", "#ffb347", behaviour: label => new Damage(label));
        RegisterPopup("buff_active", "#a8f07a", behaviour: label => new Buff_Active(label));
    }

    /// <summary>
    /// One path gives both names: "Hit/kill" is registered as Prefabs/Hit/kill and drawn from
    /// Figures/Hit/kill. The behaviour is a function because it may need the animator of the figure
    /// just built.
    /// </summary>
    private static void RegisterEffect(
        string path,
        Func<Figure, Component> behaviour,
        int layer = WorldLayer.Effects
    ) =>
        Templates.Register(
            "Prefabs/" + path,
            () =>
            {
                var figure = new Figure("Figures/" + path) { Layer = layer };
                return figure.Having(behaviour(figure));
            }
        );

    /// <summary>An effect with a text that pops up over it.</summary>
    private static void RegisterPopup(
        string name,
        string color,
        string text = "",
        Func<Label, Component>? behaviour = null
    ) =>
        Templates.Register(
            "Prefabs/Hit/" + name,
            () =>
            {
                var figure = new Figure("Figures/Hit/" + name) { Layer = WorldLayer.Effects };
                var label = WorldText.Label(54, Color.Hex(color), text);
                // The text line gets a layer and a Popup of its own, apart from the figure that
                // carries it.
                figure.Add(WorldText.Line(label).Set(line => line.Layer = WorldLayer.Popups).Having(new Popup()));
                // The behaviour receives the very label that the line shows, so what it writes
                // there appears in the popup.
                if (behaviour != null)
                    figure.Attach(behaviour(label));
                return figure.Having(new Hits(figure.Animator) { time = 30 });
            }
        );
}
