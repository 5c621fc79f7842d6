/*
 * Carries out IFiles on the real file system, mostly by passing straight through to File and
 * Directory.
 */
namespace Quillmere.Engine;

public sealed class DiskFiles : IFiles
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        // Pushes the bytes past the system's cache before returning; FileOperations.Replace relies
        // on this when it then renames the file over the old one.
        stream.Flush(flushToDisk: true);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(path, bytes);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>
    /// GetFiles would throw for a missing folder.
    /// </summary>
    public IEnumerable<string> List(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    public DateTime LastWritten(string path) => File.GetLastWriteTimeUtc(path);
}
