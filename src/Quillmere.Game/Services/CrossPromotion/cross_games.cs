using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>The list of the maker's games. Its public fields, and those of its entries, are the file's keys.</summary>
public sealed class cross_games
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    // Without it, any JSON object that a broken server sends would pass for an empty list.
    [JsonRequired]
    public List<cross_game> Games = [];

    /// <returns>None, after a line in the log, when the bytes are not such a list.</returns>
    public static cross_games? Parse(byte[] bytes)
    {
        try
        {
            var list = JsonSerializer.Deserialize<cross_games>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), Format);
            return list != null && list.Games.TrueForAll(game => game != null && !game.Platforms.Contains(null!))
                ? list
                : throw new JsonException("It has an empty entry");
        }
        catch (JsonException failure)
        {
            Log.Warning("The list of games cannot be read: " + failure.Message);
            return null;
        }
    }
}

public sealed class cross_game
{
    public string AvatarImageName = "";
    public string BannerImageName = "";
    public string DefaultLink = "";

    /// <summary>The discount, in percent.</summary>
    public int DiscountPorcentage;

    public string Name = "";
    public bool New;
    public List<cross_game_platform> Platforms = [];

    public bool HavePlatform(Publisher _platform) => EntryFor(_platform) != null;

    public string GetLink() => EntryFor(Main.main.Config.Publisher)?.Link ?? DefaultLink;

    public bool IsFree() => EntryFor(Main.main.Config.Publisher)?.Free ?? true;

    private cross_game_platform? EntryFor(Publisher edition) => Platforms.Find(entry => entry.GamePlatform == edition);
}

/// <summary>How one edition offers a game.</summary>
public sealed class cross_game_platform
{
    public Publisher GamePlatform = Publisher.MobileStoreAFree;
    public string Link = Main.main.Config.WebSite;
    public bool Free = true;
}
