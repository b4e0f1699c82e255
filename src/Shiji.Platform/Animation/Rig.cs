using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Shiji.Platform;

/// <summary>A figure's drawing taken apart, and its motion. All figures of one path share it.</summary>
public sealed partial class Rig
{
    private static readonly ConcurrentDictionary<string, Rig> known = [];

    /// <param name="Pivot">In pixels, y up.</param>
    /// <param name="Parent">An index into the parts, or -1.</param>
    /// <param name="Sprite">The part alone in the figure's view box; none for a part that only carries others.</param>
    public sealed record Part(string Id, Vector2 Pivot, int Parent, float Alpha, Ink Ink, Sprite? Sprite);

    /// <param name="findMotion">Gives the motion that the drawing names.</param>
    public Rig(string name, string svg, Func<string, Motion> findMotion)
    {
        var root = XElement.Parse(svg);
        var groups = root.Elements().Where(child => child.Name.LocalName == "g" && IdOf(child) != null).ToList();
        Frame = new Sprite(name, () => svg).Frame;
        Motion = root.Attribute("data-motion") is { } motion ? findMotion(motion.Value) : new Motion();
        Parts = [.. groups.Select(ReadPart)];
        Pose = new Pose(this);

        Part ReadPart(XElement group)
        {
            var pivot = (group.Attribute("data-pivot")?.Value ?? "0 0")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(word => float.Parse(word, CultureInfo.InvariantCulture))
                .ToArray();
            var parentId = group.Attribute("data-parent")?.Value;
            var parent = groups.FindIndex(other => IdOf(other) == parentId && other != group);
            if (parentId != null && parent < 0)
                throw new InvalidDataException($"{name}: the parent {parentId} of {IdOf(group)} is no part.");
            return new Part(
                IdOf(group)!,
                new Vector2(pivot[0], -pivot[1]),
                parent,
                (float?)group.Attribute("data-alpha") ?? 1,
                group.Attribute("data-blend")?.Value == "add" ? Ink.Light : Ink.Normal,
                group.HasElements ? new Sprite($"{name}#{IdOf(group)}", () => Isolate(root, group)) : null
            );
        }
    }

    /// <summary>The view box in pixels, y up.</summary>
    public Rect Frame { get; }

    public Motion Motion { get; }
    public Part[] Parts { get; }

    /// <summary>Working space: figures are posed one at a time.</summary>
    internal Pose Pose { get; }

    /// <summary>The rig of a resource path, or none when its file is missing.</summary>
    public static Rig? Load(string path) =>
        Sprites.Load(path) == null
            ? null
            : known.GetOrAdd(path, static name => new Rig(name, Content.ReadText($"art/{name}.svg"), Motion.Load));

    public int IndexOf(string part) => Array.FindIndex(Parts, candidate => candidate.Id == part);

    /// <summary>The pictures that are drawn for a file of art: a figure's parts, or else the sprite itself.</summary>
    public static IEnumerable<Sprite> SpritesOf(string path) =>
        path.StartsWith("Figures/")
            ? Load(path)!.Parts.Select(part => part.Sprite).OfType<Sprite>()
            : [Sprites.Load(path)!];

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    // Only the definitions that the part uses go with it, so each gradient is not parsed once a part.
    private static string Isolate(XElement root, XElement group)
    {
        var needed = new List<XElement> { group };
        for (var i = 0; i < needed.Count; i++)
        {
            foreach (Match reference in Reference().Matches(needed[i].ToString()))
            {
                var target = root.Descendants().FirstOrDefault(element => IdOf(element) == reference.Groups[1].Value);
                if (target != null && !target.AncestorsAndSelf().Any(needed.Contains))
                    needed.Add(target);
            }
        }
        var definitions = needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains));
        return new XElement(
            root.Name,
            root.Attributes(),
            new XElement(root.Name.Namespace + "defs", definitions),
            group
        ).ToString();
    }

    [GeneratedRegex("""(?:url\(|href=")#([^)"]+)""")]
    private static partial Regex Reference();
}
