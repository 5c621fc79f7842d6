/*
 * Refreshes the cached list of games and fetches the pictures it lacks, as a coroutine that waits
 * for one request at a time. The list is stored first and the pictures follow; IsUpdated is false
 * from the one until the end of the other, so a run that breaks off leaves it false.
 */
using System.Text;

namespace Quillmere.Game;

// Downloads the list and its missing pictures, for the next visit to show.
public sealed partial class crosspromotion
{
    private const string ListFailure = "Error Uploading CrossPromotion : ";

    public string UpdateUrl { get; } = Links.Under(Main.main.Config.CrossPromotionAddress, "/");

    public IEnumerable<Wait> UpdateCrossPromotion()
    {
        yield return Wait.Seconds(1);
        var folder = CrossFiles.CacheFolder + CrossFiles.PicturesFolder;
        // Without an address or a folder to write to, the old cache stays as it is.
        if (UpdateUrl == "" || !CrossFiles.TryChange(files => files.CreateFolder(folder)))
            yield break;

        var request = Platform.Current.Web.Get(UpdateUrl + CrossFiles.ListName);
        yield return Wait.For(request);
        if (StoreList(request.Result) is not { } list)
            yield break;

        foreach (var name in list.Games.SelectMany(game => new[] { game.AvatarImageName, game.BannerImageName }))
        {
            // A picture already in the cache is not fetched again, so new artwork needs a new
            // name.
            if (CrossFiles.PicturePath(CrossFiles.CacheFolder, name) is not { } path || Platform.Current.Files.Exists(path))
                continue;

            // Only the address is escaped, so "a b" is asked for as "a%20b" but stored under its
            // plain name.
            var address = $"{UpdateUrl}/{CrossFiles.PicturesFolder}{Uri.EscapeDataString(name)}.png";
            Log.Info("Downloading - " + address);
            request = Platform.Current.Web.Get(address);
            yield return Wait.For(request);
            StorePicture(request.Result, path);
        }

        // Reached even if single pictures failed; those are still missing and are tried on the
        // next run.
        CrossFiles.IsUpdated = true;
        Log.Info("CrossPromotion - Update Completed");
    }

    private static cross_games? StoreList(WebAnswer answer)
    {
        if (answer.Body.Length == 0)
        {
            Log.Warning(answer.Error != null
                ? ListFailure + answer.Error
                : $"<color=red>{ListFailure}Empty File Returned from List of Games</color>");
            return null;
        }

        // Parsed before it is written, so an unreadable answer cannot replace a good list.
        if (cross_games.Parse(answer.Body) is not { } list
            || !CrossFiles.TryChange(files => files.Replace(CrossFiles.CacheFolder + CrossFiles.ListName, answer.Body)))
        {
            return null;
        }

        CrossFiles.IsUpdated = false;
        Log.Info("Load Data from Games.txt -" + Encoding.UTF8.GetString(answer.Body));
        return list;
    }

    private static void StorePicture(WebAnswer answer, string path)
    {
        // Decoded only as a test: a bad file, once stored, would pass the check for existing files
        // and never be replaced.
        if (Sprite.Decode(path, answer.Body) == null)
            Log.Warning("Error Downloading Image " + (answer.Error ?? "The answer is not a picture"));
        else
            CrossFiles.TryChange(files => files.Replace(path, answer.Body));
    }
}
