using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>The files under "audio", by name. A file "a/b.ogg" is the sound "a/b" and a member of the group "a".</summary>
[Retained]
internal sealed class SoundBank
{
    private const string Folder = "audio";
    private const string DesignFile = "design/sounds.json";

    private static readonly ConcurrentDictionary<string, SoundBank> ByContentRoot = new();

    private readonly Dictionary<string, SoundFile[]> files = [];
    private readonly SoundDesign design = Content.Exists(DesignFile) ? Content.ReadJson<SoundDesign>(DesignFile) : new();

    private SoundBank()
    {
        var all = Content.List(Folder, "*.ogg").Select(path => new SoundFile(NameOf(path), path)).ToArray();
        foreach (var group in all.Where(file => file.Name.Contains('/')).GroupBy(file => file.Name.Split('/')[0]))
            files[group.Key] = [.. group];
        foreach (var file in all)
            files[file.Name] = [file];
    }

    public static SoundBank Current => ByContentRoot.GetOrAdd(Content.Root, static _ => new SoundBank());

    /// <summary>The one file of a sound, the members of a group, or nothing.</summary>
    public SoundFile[] FilesOf(string name) => files.GetValueOrDefault(name, []);

    public SoundSettings SettingsOf(string name) => design.Sounds.GetValueOrDefault(name, SoundSettings.Usual);

    /// <summary>Decodes the effects, smallest first: the clicks are wanted soonest.</summary>
    public void DecodeInBackground()
    {
        var effects = files.Values.SelectMany(group => group).Distinct()
            .Where(file => !design.Streamed.Any(start => file.Name.StartsWith(start, StringComparison.Ordinal)))
            .OrderBy(file => new FileInfo(file.Path).Length)
            .ToList();
        new Thread(() => effects.ForEach(file => _ = file.Clip)) { Name = "Sound decoding", IsBackground = true }.Start();
    }

    private static string NameOf(string path) =>
        Path.ChangeExtension(Path.GetRelativePath(Content.PathOf(Folder), path), null).Replace('\\', '/');
}
