/*
 * Works out the rating page and the more-games page of the edition in use, and opens them.
 * RatingPage and MoreGamesPage pick a format by Config.Publisher, and Page fills it in. A missing
 * setting turns into an empty text, which is handed on as it is and ends at Links.Open, where
 * nothing is opened.
 */
namespace Quillmere.Game;

// The store pages of each edition. A page is empty unless the edition file gives every host and identifier in it.
public sealed partial class RateControl
{
    /// <summary>
    /// Stops where the identifier goes; RatingPage adds the "{0}" for it.
    /// </summary>
    public const string kAndroidMarketURLFormat = "market://details?id=";
    public const string kAmazonAppstoreURLFormat = "amzn://apps/android?p=";

    private const int FirstSystemWithAppPages = 7;

    /// <summary>
    /// Without a host this is empty, and that empties RatingPage too, which passes this text on to
    /// Page as a setting.
    /// </summary>
    public static string kIOSAppStoreURLFormat =>
        Page("itms-apps://{0}/WebObjects/MZStore.woa/wa/viewContentsUserReviews?type=Purple+Software&id=",
            Config.MobileStoreHost);

    public static string kIOS7AppStoreURLFormat => Page("itms-apps://{0}/app/id", Config.MobileStoreHost);

    public static string iOSAppID => Config.Publisher == Publisher.MobileStoreBFree ? Config.iOSAppIDFree : Config.iOSAppIDFull;

    /// <summary>
    /// An edition not listed here has no rating page, so RateNow opens nothing but still sets
    /// DontAsk.
    /// </summary>
    public static string RatingPage => Config.Publisher switch
    {
        Publisher.MobileStoreBFree or Publisher.MobileStoreBFull =>
            Page("{0}{1}", HasAppPages ? kIOS7AppStoreURLFormat : kIOSAppStoreURLFormat, iOSAppID),
        Publisher.MobileStoreAFree or Publisher.MobileStoreAFull => Page(kAndroidMarketURLFormat + "{0}", Config.ApplicationID),
        Publisher.MobileStoreCFree or Publisher.MobileStoreCFull => Page(kAmazonAppstoreURLFormat + "{0}", Config.ApplicationID),
        Publisher.DesktopStoreA or Publisher.DesktopStoreAFull =>
            Page("https://{0}/app/mac/id{1}", Config.DesktopStoreHost, Config.DesktopStoreAppID),
        _ => "",
    };

    public static string MoreGamesPage => Config.Publisher switch
    {
        Publisher.DesktopStoreA or Publisher.DesktopStoreAFull =>
            Page("https://{0}/mac/developer/{1}/id{2}", Config.DesktopStoreHost, Config.DeveloperName, Config.DeveloperID),
        Publisher.DesktopStoreB or Publisher.DesktopStoreBFull => "ms-windows-store://search/?query=Vellbrook Games",
        Publisher.MobileStoreAFree or Publisher.MobileStoreAFull => "market://search?q=pub:Vellbrook Games",
        Publisher.MobileStoreBFree or Publisher.MobileStoreBFull =>
            Page("https://{0}/developer/{1}/id{2}", Config.MobileStoreHost, Config.DeveloperName, Config.DeveloperID),
        Publisher.MobileStoreCFree or Publisher.MobileStoreCFull =>
            Page(kAmazonAppstoreURLFormat + "{0}&showAll=1", Config.ApplicationID),
        _ => Config.WebSite,
    };

    private static GameConfig Config => Main.main.Config;

    /// <summary>
    /// "iPhone OS 9.3.1" is cut down to "9" and passes; "iPhone OS 6.1" gives 6 and does not. A
    /// description that yields no number counts as an older system.
    /// </summary>
    private static bool HasAppPages =>
        int.TryParse(Platform.Current.SystemDescription.Replace("iPhone OS ", "").Split('.')[0], out var majorVersion)
        && majorVersion >= FirstSystemWithAppPages;

    public static void RateNow()
    {
        Links.Open(RatingPage);
        // Set before Save, which would otherwise store the old value and could make another prompt
        // due.
        instance?.DontAsk = true;
        instance?.Save();
    }

    public static void ShowMoreGames()
    {
        if (Config.Publisher is Publisher.MobileStoreBFree or Publisher.MobileStoreBFull)
            Log.Info("More Games iOS");

        Links.Open(MoreGamesPage);
    }

    /// <summary>
    /// One empty setting empties the whole address, so that no half-made link is opened: the host
    /// "" with the id "12" gives "".
    /// </summary>
    private static string Page(string format, params string[] settings) =>
        settings.Contains("") ? "" : string.Format(format, settings);
}
