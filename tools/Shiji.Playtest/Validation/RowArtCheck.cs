/*
 * Collects the picture paths that content rows lead to and checks that a drawing exists for each.
 * Run reads the names of the drawings once into a set, and its local function Drawn compares one
 * column of one table with that set. Some paths are put together from a file name or a rarity,
 * others come from sprite tags inside descriptions. A new column that names art needs its own
 * Drawn call here, or its missing pictures go unnoticed.
 */
using System.Text.RegularExpressions;

namespace Shiji.Playtest;

/// <summary>Every picture and figure that a row names has been drawn.</summary>
public sealed partial class RowArtCheck : IContentCheck
{
    public void Run(Findings found)
    {
        // Compared as texts, so that a name in the wrong case fails on every file system.
        var drawn = Content.Names("art", ".svg").ToHashSet();

        // The column only labels the finding; the paths come from pathsOf. They are written
        // without the art folder and the extension, as the names in the set are. A row that yields
        // no path passes.
        void Drawn<T>(string column, Func<T, IEnumerable<string>> pathsOf)
            where T : Row<T>, new()
        {
            foreach (var row in Row<T>.All)
            foreach (var path in pathsOf(row))
                found.Expect(drawn.Contains(path), row, column, $"the drawing art/{path}.svg");
        }

        Drawn<M_G_ZhuangBei>("png", row => [$"Texture/ZhuangBei/{row.f_png}"]);
        Drawn<M_G_ZhuangBeiWord>("png", row => [$"Texture/FuWen/{row.f_png}"]);
        Drawn<M_G_WeaponLv>("png", row => [$"Texture/WuQi/{row.f_png}"]);
        Drawn<M_G_WeaponLv>("rare", row => [Box(row.f_rare), Top(row.f_rare)]);
        Drawn<M_G_ShenQi>("png", row => [$"Texture/ShenQi/{row.f_png}"]);
        Drawn<M_G_CanHun>("icon", row => [$"Texture/CanHun/{row.f_icon}"]);
        Drawn<M_G_CanHun>(
            "rare",
            row => [$"Texture/Rare/kuang_rare{row.f_rare}", $"Texture/Rare/box_canhun{row.f_rare}", Top(row.f_rare)]
        );
        Drawn<M_G_GuaiWu>("prefab", row => [$"Figures/GuaiWu/{row.f_prefab}"]);
        Drawn<M_G_BaoXiang>("prefab", row => [$"Figures/BaoXiang/{row.f_prefab}"]);
        Drawn<M_Q_JueSeShengWang>("prefab", Looks);
        Drawn<M_Q_ChengJiu>("reward_icon", row => [$"Texture/{row.f_reward_icon}"]);
        Drawn<M_Q_ChengJiu>("rare", row => [Box(row.f_rare)]);

        Drawn<M_G_ShenQi>("desc", row => Inline(row.f_desc));
        Drawn<M_G_CanHun>("desc", row => Inline(row.f_desc));
        Drawn<M_G_CanHun>("desc2", row => Inline(row.f_desc2));
        Drawn<M_G_Help>("desc", row => Inline(row.f_desc));
        Drawn<M_G_Tutor_Detail>("desc", row => Inline(row.f_desc));
        Drawn<M_Q_JueSeTianFu>("desc", row => Inline(row.f_desc));
        Drawn<M_Q_ChengJiu>("desc", row => Inline(row.f_desc));
        Drawn<M_Q_ChengJiu>("reward_desc", row => Inline(row.f_reward_desc));
    }

    /// <summary>
    /// The 0 is fixed text, so a rarity of 3 gives box_rare03. The soul frames above are named
    /// without it.
    /// </summary>
    private static string Box(int rare) => $"Texture/Rare/box_rare0{rare}";

    private static string Top(int rare) => $"Texture/Rare/top_rare0{rare}";

    /// <summary>
    /// A playable class needs the same name drawn in four folders, while any other class needs only
    /// its card.
    /// </summary>
    private static IEnumerable<string> Looks(M_Q_JueSeShengWang row)
    {
        string[] folders = M_G_JueSe.Playable.Contains(row.f_juese)
            ? ["Texture/ZhuJueCard", "Figures/ZhuJue", "Texture/TouXiang", "Texture/Fallen"]
            : ["Texture/ZhuJueCard"];
        return folders.Select(folder => $"{folder}/{row.f_prefab}");
    }

    /// <summary>
    /// Gives one path per tag, so a text with &lt;sprite name="gold"&gt; asks for
    /// Texture/Inline/gold, and a text without tags asks for nothing.
    /// </summary>
    private static IEnumerable<string> Inline(string text) =>
        SpriteTag().Matches(text).Select(tag => $"Texture/Inline/{tag.Groups[1].Value}");

    /// <summary>
    /// The opening quote is optional, and the captured name ends at the first character that is not
    /// a letter, digit or underscore.
    /// </summary>
    [GeneratedRegex("""<sprite name="?(\w+)""")]
    private static partial Regex SpriteTag();
}
