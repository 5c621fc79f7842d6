namespace Quillmere.Tools;

/// <summary>The source of one shipped level, and where its compiled documents go.</summary>
public sealed record SketchFile(int Level)
{
    private static string Folder => Path.Combine(Content.Root, "..", "tools", "levels");

    public static IEnumerable<SketchFile> All =>
        Directory.EnumerateFiles(Folder, "*.sketch")
            .Select(path => new SketchFile(int.Parse(Path.GetFileNameWithoutExtension(path))))
            .OrderBy(file => file.Level);

    /// <summary>The casual and the expert document, each with its path under the content folder.</summary>
    public (string Path, string Json)[] Compile()
    {
        var sketch = LevelSketch.Parse(File.ReadAllText(Path.Combine(Folder, $"{Level:000}.sketch")), Level);
        return [($"levels/{Level:000}.txt", sketch.Casual), ($"levels/{Level:000}e.txt", sketch.Expert)];
    }
}
