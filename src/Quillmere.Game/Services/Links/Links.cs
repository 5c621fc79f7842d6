namespace Quillmere.Game;

/// <summary>The maker's pages. An edition that has no address for one gives an empty text, which is never opened.</summary>
public static class Links
{
    private static readonly string[] WebAndStoreSchemes = ["http", "https", "market", "amzn", "itms-apps", "ms-windows-store"];

    /// <summary>The click of everything that leads out of the game.</summary>
    public const string ClickSound = "sfx-click";

    public static string Privacy => Under(Main.main.Config.WebSite, "/policy/");

    public static string Terms => Under(Main.main.Config.WebSite, "/terms/");

    public static string Under(string site, string path) => site == "" ? "" : site.TrimEnd('/') + path;

    public static void Open(string address)
    {
        if (address != "")
            Platform.Current.Links.Open(address);
    }

    /// <summary>Opens a link that came from outside, unless it could start something other than a browser or a store.</summary>
    public static void OpenUntrusted(string address)
    {
        if (IsWebOrStore(address))
            Open(address);
        else if (address != "")
            Log.Warning($"The link \"{address}\" leads to neither a web page nor a store, and is not opened");
    }

    public static bool IsWebOrStore(string address) => !address.Any(char.IsControl)
        && WebAndStoreSchemes.Any(scheme => address.StartsWith(scheme + "://", StringComparison.OrdinalIgnoreCase));

    public static Button WithLinkSound(this Button button)
    {
        button.Look = button.Look! with { ClickSound = ClickSound };
        return button;
    }
}
