// A step of publishing: parses all art in the given content folder and leaves the results beside it.
using Shiji.Platform;

Content.Root = args[0];
var pictures = Sprites.Paths.SelectMany(Rig.SpritesOf).Select(sprite => sprite.Source!);
File.WriteAllBytes(Path.Combine(Content.Root, ArtPack.FileName), ArtPack.Write(pictures));
