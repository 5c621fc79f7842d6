/*
 * On first use, lists the art files and turns each into a sprite that joins the group of its
 * immediate folder.
 */
namespace Quillmere.Engine;

/// <summary>Every sprite under "content/art", by name and by folder.</summary>
[Retained]
internal static class ArtIndex
{
    static ArtIndex()
    {
        foreach (var file in Content.List("art", "*.svg"))
        {
            var folder = Path.GetFileName(Path.GetDirectoryName(file))!;
            var group = Groups.GetValueOrDefault(folder) ?? (Groups[folder] = new ArtGroup(folder));
            var sprite = Sprite.FromSvg(file, group);
            group.Sprites.Add(sprite);
            // A repeated name replaces the earlier sprite here, yet both stay in their groups.
            Sprites[sprite.Name] = sprite;
        }
    }

    public static Dictionary<string, Sprite> Sprites { get; } = [];

    public static Dictionary<string, ArtGroup> Groups { get; } = [];
}
