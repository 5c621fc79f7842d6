namespace Quillmere.Engine;

/// <summary>Reads files as a request would, so that a caller need not care where they lie.</summary>
public static class Download
{
    /// <summary>Whether a path of the content folder lies inside an archive or on a server, and not on the disk.</summary>
    public static bool IsAddress(string path) => path.Contains("://") || path.Contains("jar:");

    /// <summary>A file that ships with the game, by its full path.</summary>
    public static Task<WebAnswer> Packaged(string path) =>
        IsAddress(path) ? Platform.Current.Web.Get(path) : Read(new DiskFiles(), path);

    /// <summary>A file that the game has kept for itself.</summary>
    public static Task<WebAnswer> Cached(string path) => Read(Platform.Current.Files, path);

    private static Task<WebAnswer> Read(IFiles files, string path)
    {
        try
        {
            return Task.FromResult(new WebAnswer(files.Read(path)));
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            return Task.FromResult(WebAnswer.Failed(failure.Message));
        }
    }
}
