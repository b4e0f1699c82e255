/*
 * Compares the drawn pictures with what code and tables name. Missing looks for names without a
 * picture, taking the names in code from a fixed list and those in the tables from RowArtCheck.
 * Identical looks for the opposite fault, too few pictures for the things shown, by hashing
 * rendered pixels and by grouping table rows on their path. Both return lines of text, and an
 * empty list means that nothing was found.
 */
using System.Security.Cryptography;

namespace Shiji.Playtest;

/// <summary>The pictures that exist, and those that the tables and the code ask for.</summary>
public static class ArtCatalogue
{
    /// <summary>
    /// Pictures are hashed at this size in both directions, so two that differ only in finer
    /// detail, or only in their proportions, may count as the same.
    /// </summary>
    private const int ComparedSide = 64;

    /// <summary>Pictures that code names, by folder.</summary>
    private static readonly (string Folder, string Names)[] Fixed =
    [
        ("Figures/ChuKou", "ChuKou"),
        ("Figures/Coin", "Coin"),
        ("Figures/Bullet", "bullet_fashi bullet_arrow bullet_magic"),
        ("Figures/Fx", "shengji streak_fire"),
        ("Figures/Hit", "zhanshi_zhanji zhanshi_baoji fashi_fire fashi_baoji fashi_bingbaoshu guaiwu_fashi kill"),
        (
            "Figures/Hit",
            "shanji miss dmg_fanshang buff_active xinsui hp-1 hp-2 kill_boss shield_break arrive zhanshi_skill"
        ),
        ("Figures/Hit", "hit_arrow hit_blunt hit_claw hit_fire hit_magic hit_slash hit_smash"),
        ("Texture/CanHun", "js01 sb03 gs03 sm02"),
        ("Texture/GuaJi", "guaji_0 guaji_1 guaji_2 guaji_3"),
        ("Texture/Icon", "gold gold2 kuangshi mana refresh tili skill_zhanshi skill_fashi"),
        ("Texture/Icon", "flat_toukui flat_xiongjia flat_shoutao flat_yaodai flat_xuezi"),
        ("Texture/Inline", "icon_arrow icon_dice icon_dmgfanshang icon_dun icon_fa icon_gold icon_gold2 icon_gongsu"),
        ("Texture/Inline", "icon_hp icon_hudun icon_hudun2 icon_kuang icon_mp icon_she icon_tili icon_zhanli"),
        ("Texture/Rare", "box_rare00 box_rare01 box_rare02 box_rare03 box_rare04 box_rare05"),
        ("Texture/Rare", "box_canhun1 box_canhun2 box_canhun3 top_rare01 top_rare02 top_rare03 top_rare04"),
        ("Texture/Rare", "kuang_rare1 kuang_rare2 kuang_rare3 kuang_rare4"),
        ("Texture/Stage", "stage1 stage2 stage3 stage4"),
        ("Texture/Title", "icon"),
        ("Texture/ZhuJueCard", "daozei1"),
    ];

    /// <summary>
    /// Holds paths below the art folder without the extension, such as Figures/Coin/Coin, the form
    /// in which Missing builds its names. The listing is asked for again on each use.
    /// </summary>
    public static IReadOnlyList<string> Drawn => Content.Names("art", ".svg");

    public static bool IsFigure(string path) => path.StartsWith("Figures/");

    public static List<string> Missing()
    {
        // Compared with the listing, so that a wrong capital is found on every file system.
        var named = Fixed.SelectMany(list => list.Names.Split(' ').Select(name => $"{list.Folder}/{name}"));
        // The check is run directly, for its problems already say which row and column lack a
        // picture.
        var inRows = new Findings();
        new RowArtCheck().Run(inRows);
        return [.. named.Except(Drawn), .. inRows.Problems.Select(problem => problem.ToString())];
    }

    /// <summary>Files of one folder that show the same picture, and different things that name the same file.</summary>
    public static List<string> Identical(IEnumerable<string> paths)
    {
        // The folder is part of the key, so the same picture in two folders is not reported.
        var twins = paths.GroupBy(path => (Path.GetDirectoryName(path), Fingerprint(path)));
        // Distinct comes first, so that rows which repeat both name and path count as one thing.
        // Only different names on one path are sharers.
        var sharers = Things().Distinct().GroupBy(thing => thing.Path, thing => $"{thing.Name} ({thing.Path})");
        return
        [
            .. twins
                .Concat<IEnumerable<string>>(sharers)
                .SelectMany(same => same.Skip(1).Select(other => $"{same.First()} and {other}")),
        ];
    }

    /// <summary>What the tables name that should have a picture of its own.</summary>
    private static IEnumerable<(string Name, string Path)> Things() =>
        [
            .. M_G_GuaiWu.All.Select(row => (row.f_name, "Figures/GuaiWu/" + row.f_prefab)),
            .. M_G_BaoXiang.All.Select(row => (row.f_name, "Figures/BaoXiang/" + row.f_prefab)),
            .. M_G_ZhuangBei.All.Select(row => (row.f_name, "Texture/ZhuangBei/" + row.f_png)),
            .. M_G_WeaponLv.All.Select(row => (row.f_showname, "Texture/WuQi/" + row.f_png)),
            .. M_G_ZhuangBeiWord.All.Select(row => (row.f_showname, "Texture/FuWen/" + row.f_png)),
            .. M_G_ShenQi.All.Select(row => (row.f_name, "Texture/ShenQi/" + row.f_png)),
            .. M_G_CanHun.All.Select(row => (row.f_iclass, "Texture/CanHun/" + row.f_icon)),
        ];

    /// <summary>
    /// Hashes the pixels and not the file, so two files that are written differently but look alike
    /// still match. The path must name an existing picture.
    /// </summary>
    private static string Fingerprint(string path)
    {
        using var pixels = Sprites.Load(path)!.Render(ComparedSide, ComparedSide);
        return Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
    }
}
