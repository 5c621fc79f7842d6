/*
 * Checks how Sprite.FromSvg reads size, pivot, detail and opacity from the root element of an SVG
 * file. Both tests go through Read, which writes the text to a file in a temporary folder that
 * belongs to one test case and is deleted by Dispose.
 */
using System.Xml;

namespace Quillmere.Engine.Tests;

public sealed class SvgRootTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(0)]
    [InlineData(900)]
    [InlineData(1000)]
    [InlineData(1024)]
    [InlineData(5000)]
    public void A_root_is_read_wherever_it_lies_in_its_file(int commentLength)
    {
        var sprite = Read($"<!--{new string('x', commentLength)}-->\n"
            + """<svg xmlns="http://www.w3.org/2000/svg" width="120" height="80" data-pivot="30 20" data-detail="0.5" """
            + """data-opaque="true">""" + string.Concat(Enumerable.Repeat("""<rect width="10" height="10"/>""", 100)) + "</svg>");

        // The pivot is written in units from the top left and comes back as fractions with y
        // upwards: 30 / 120 = 0.25 and 1 - 20 / 80 = 0.75.
        Assert.Equal(
            (new Vector2(120, 80), new Vector2(0.25f, 0.75f), 0.5f, true),
            (sprite.Size, sprite.Pivot, sprite.Detail, sprite.IsOpaque));
    }

    /// <summary>
    /// The text breaks off inside the value of its last attribute, so the root can't be completed
    /// however far into the file it starts.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(3000)]
    public void A_root_that_never_closes_is_still_refused(int spacesBefore) =>
        Assert.ThrowsAny<XmlException>(() => Read(new string(' ', spacesBefore) + """<svg width="120" height="80" data-detail="1"""));

    private Sprite Read(string text)
    {
        var path = Path.Combine(folder.FullName, "sprite.svg");
        File.WriteAllText(path, text);
        return Sprite.FromSvg(path, new ArtGroup("test"));
    }
}
