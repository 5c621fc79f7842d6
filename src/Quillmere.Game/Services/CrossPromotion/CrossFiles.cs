using System.Text.RegularExpressions;

namespace Quillmere.Game;

/// <summary>Where the list of games and its pictures lie. The packaged folder and the cache are laid out alike.</summary>
public static partial class CrossFiles
{
    public const string ListName = "games.txt";
    public const string PicturesFolder = "iconsbanners/";

    private const string FolderName = "crosspromotion/";
    private const string UpdatedKey = "CrossUpdated";

    public static string CacheFolder => Path.Combine(Platform.Current.PersistentDataFolder, FolderName);

    public static string PackagedFolder => Content.PathOf(FolderName);

    /// <summary>A download of the list and its pictures has run to its end.</summary>
    public static bool IsUpdated
    {
        get => Platform.Current.Preferences.GetInt(UpdatedKey) == 1;
        set => Platform.Current.Preferences.Set(UpdatedKey, value ? 1 : 0);
    }

    /// <returns>None, after a line in the log, for a name that could lead anywhere but to a file in that folder.</returns>
    public static string? PicturePath(string folder, string name)
    {
        if (!NotPlain().IsMatch(name))
            return folder + PicturesFolder + name + ".png";

        Log.Warning($"The picture \"{name}\" is refused: that is not a plain file name");
        return null;
    }

    /// <returns>Whether the cache could be changed; if not, the log says why.</returns>
    public static bool TryChange(Action<IFiles> change)
    {
        try
        {
            change(Platform.Current.Files);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Warning("Error updating CrossPromotion - " + failure.Message);
            return false;
        }
    }

    // Nothing but dots, a character that some system reads as part of a path, or the name of a device on Windows.
    [GeneratedRegex(@"^\.*$|[/\\:*?""<>|\p{Cc}]|^(con|prn|aux|nul|com\d|lpt\d) *($|\.)", RegexOptions.IgnoreCase)]
    private static partial Regex NotPlain();
}
