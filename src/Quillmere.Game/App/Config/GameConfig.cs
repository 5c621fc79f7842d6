using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>What makes one build differ from another. An empty address is never requested or opened.</summary>
public sealed class GameConfig
{
    /// <summary>"publishersplash" or "preloading".</summary>
    public string FirstScene = SceneNames.PublisherSplash;

    /// <summary>The sprite of the custom cursor.</summary>
    public string cursorTexture = "cursor";

    public Publisher Publisher;

    /// <summary>Anything but <see cref="GameLanguage.AutoDetect"/> fixes the language.</summary>
    public GameLanguage GameLanguage;

    public bool CheatMode;

    /// <summary>Completed levels are written to the play log.</summary>
    public bool LogLevelsInfo = true;

    /// <summary>The build has the level editor, and reads its levels from the save folder.</summary>
    public bool LevelEditor;

    /// <summary>A language file in the content folder replaces the built-in translations.</summary>
    public bool ExternalTranslation;

    public GameVersion GameVersion = new();
    public GameDate VersionDate = new();
    public string iOSAppIDFree = "";
    public string iOSAppIDFull = "";

    /// <summary>The maker's site, under which the privacy and terms pages lie.</summary>
    public string WebSite = "";

    public string FacebookAddress = "";
    public string DiscordAddress = "";
    public string TwitterAddress = "";
    public string MailAddress = "";

    /// <summary>The cross-promotion service, ending with "/crosspromotion/".</summary>
    public string CrossPromotionAddress = "";

    /// <summary>The scheme and host of the service that receives the play log.</summary>
    public string PlayLogAddress = "";

    /// <summary>The links of <see cref="MoreGamesGame"/>.</summary>
    public string MoreGamesLinkWindows = "";

    public string MoreGamesLinkWindowsDE = "";
    public string MoreGamesLinkMac = "";

    /// <summary>The name by which phone stores know the game.</summary>
    public string ApplicationID = "";

    public string MobileStoreHost = "";
    public string DesktopStoreHost = "";
    public string DesktopStoreAppID = "";

    /// <summary>The maker's name and number in the stores.</summary>
    public string DeveloperName = "";

    public string DeveloperID = "";

    /// <summary>The game's and its two placements' identifiers at the advertising service.</summary>
    public string AdsGameID = "";

    public string AdsGameIDiOS = "";
    public string AdsInterstitialID = "";
    public string AdsRewardedID = "";

    /// <summary>The ordinary edition, with the fields of another file, if any, read over it.</summary>
    /// <exception cref="JsonException">That file is not an edition file.</exception>
    public static GameConfig Load(string? overridesPath = null)
    {
        var fields = Parse(Content.ReadBytes("editions/default.json"));
        var overrides = overridesPath == null ? [] : Parse(File.ReadAllBytes(overridesPath));
        foreach (var (name, value) in overrides)
            fields[name] = value?.DeepClone();

        var config = fields.Deserialize(EditionFormat.Default.GameConfig)!;
        if (!Enum.IsDefined(config.Publisher) || !Enum.IsDefined(config.GameLanguage))
            throw new JsonException("Publisher or GameLanguage has a value that does not exist");

        if (!GameScenes.All.Any(scene => scene.Name == config.FirstScene))
            throw new JsonException($"There is no scene called \"{config.FirstScene}\"");
        return config;
    }

    private static JsonObject Parse(byte[] bytes) =>
        JsonNode.Parse(new MemoryStream(bytes), default, new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("An edition file holds one JSON object");
}

/// <summary>
/// The edition is read before the first picture, and a serializer written at build time spares the start the reflection.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(GameConfig))]
internal sealed partial class EditionFormat : JsonSerializerContext;
