namespace Quillmere.Game;

/// <summary>The edition that a build is made for.</summary>
public enum Publisher
{
    Default = 0,
    PortalA = 1,
    PortalB = 3,
    PortalF = 9,
    PortalC = 4,
    PortalD = 5,
    PortalE = 6,
    PortalG = 10,
    PortalH = 11,
    PortalI = 12,
    VellbrookGames = 8,
    DesktopStoreA = 2,
    DesktopStoreAFull = 20,
    DesktopStoreB = 7,
    DesktopStoreBFull = 22,
    MobileStoreAFree = 13,
    MobileStoreAFull = 14,
    MobileStoreBFree = 15,
    MobileStoreBFull = 16,
    MobileStoreCFree = 17,
    MobileStoreCFull = 18,
    DesktopStoreC = 19,
    ConsoleStoreA = 25,
    PortalJ = 125,
    PortalL = 200,
    PortalK = 126,
}

public enum GameLanguage
{
    AutoDetect,
    English,
    French,
    German,
    Portuguese,
    Spanish,
    Italian,
    Dutch,
    Polish,
    Czech,
    Russian,
    Japanese,
}

/// <summary>The languages and the site editions that a build may be made for.</summary>
public static class PublisherAndLanguageExternsions
{
    public static readonly IReadOnlyList<GameLanguage> ListLanguages =
    [
        GameLanguage.AutoDetect, GameLanguage.English, GameLanguage.French, GameLanguage.German,
        GameLanguage.Spanish, GameLanguage.Dutch, GameLanguage.Italian, GameLanguage.Portuguese,
    ];

    public static readonly IReadOnlyList<Publisher> SitePublishers =
    [
        Publisher.VellbrookGames, Publisher.PortalA, Publisher.PortalB, Publisher.PortalF, Publisher.PortalC, Publisher.PortalD,
        Publisher.PortalE, Publisher.PortalG, Publisher.PortalH, Publisher.PortalJ, Publisher.PortalL, Publisher.PortalK,
    ];
}
