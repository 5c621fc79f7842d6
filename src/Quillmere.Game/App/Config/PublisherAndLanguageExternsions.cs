/*
 * Holds two fixed lists. ListLanguages leaves out Polish, Czech, Russian and Japanese, and
 * SitePublishers leaves out Default, PortalI and the store editions. A new enum member joins
 * neither until it is added here.
 */
namespace Quillmere.Game;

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
