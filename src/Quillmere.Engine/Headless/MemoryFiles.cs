namespace Quillmere.Engine;

/// <summary>A file system in memory. It outlives a host, so a second one on it is the game started again.</summary>
public sealed class MemoryFiles : IFiles
{
    private readonly Dictionary<string, (byte[] Bytes, DateTime Written)> files = [];
    private long writes;

    /// <summary>
    /// Asked before each operation, with its name and path; true makes that fail, a write after half of its bytes.
    /// </summary>
    public Func<string, string, bool>? Fails { get; set; }

    public bool Exists(string path) => files.ContainsKey(Normal(path));

    public byte[] Read(string path)
    {
        Attempt(nameof(Read), path);
        return files.TryGetValue(Normal(path), out var file) ? file.Bytes : throw new FileNotFoundException(path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Store(path, bytes[..(bytes.Length / 2)]);
        Attempt(nameof(Write), path);
        Store(path, bytes);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Attempt(nameof(Append), path);
        Store(path, [.. Exists(path) ? Read(path) : [], .. bytes]);
    }

    public void Move(string from, string to)
    {
        Attempt(nameof(Move), to);
        files[Normal(to)] = files.Remove(Normal(from), out var file) ? file : throw new FileNotFoundException(from);
    }

    public void Delete(string path)
    {
        Attempt(nameof(Delete), path);
        files.Remove(Normal(path));
    }

    public void CreateFolder(string path) => Attempt(nameof(CreateFolder), path);

    public IEnumerable<string> List(string folder) =>
        [.. files.Keys.Where(path => Normal(Path.GetDirectoryName(path)!) == Normal(folder))];

    public DateTime LastWritten(string path) => files[Normal(path)].Written;

    private static string Normal(string path) => path.Replace('\\', '/').Replace("//", "/").TrimEnd('/');

    private void Store(string path, ReadOnlySpan<byte> bytes) => files[Normal(path)] = (bytes.ToArray(), new DateTime(++writes));

    private void Attempt(string operation, string path)
    {
        if (Fails?.Invoke(operation, Normal(path)) == true)
            throw new IOException($"{operation} of {path} was made to fail");
    }
}
