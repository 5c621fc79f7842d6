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

public static class FileOperations
{
    extension(Exception failure)
    {
        /// <summary>Whether it is the file system saying no, rather than a fault of ours.</summary>
        public bool IsFileFailure => failure is IOException or UnauthorizedAccessException;
    }

    /// <summary>Replaces a file so that, whenever the power goes, the old or the new one is whole.</summary>
    public static void Replace(this IFiles files, string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        files.CreateFolder(Path.GetDirectoryName(path)!);
        files.Write(temporary, bytes);
        files.Move(temporary, path);
    }

    /// <summary>Reads UTF-8, with or without a byte-order mark.</summary>
    public static string ReadText(this IFiles files, string path) =>
        System.Text.Encoding.UTF8.GetString(files.Read(path)).TrimStart('\uFEFF');
}
