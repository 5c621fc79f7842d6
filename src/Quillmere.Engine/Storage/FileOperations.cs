namespace Quillmere.Engine;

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
