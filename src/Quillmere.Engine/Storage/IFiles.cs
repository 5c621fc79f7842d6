namespace Quillmere.Engine;

/// <summary>The files that the game writes for itself: saves, preferences, caches and the editor's levels.</summary>
public interface IFiles
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Writes a whole file and has it on the disk before it returns.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, over any that has the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>The paths of the files directly in a folder; none when it does not exist.</summary>
    IEnumerable<string> List(string folder);

    DateTime LastWritten(string path);
}
