namespace Quillmere.Game;

/// <summary>What diamonds buy during a level.</summary>
public sealed record Prices(Prices.Offer ExtraMoves, Prices.Offer ExtraTime, Dictionary<LevelPowerUps, Prices.Packs> PowerUps)
{
    public static Prices Current => File.Prices;

    /// <summary>So many moves or seconds for so many diamonds.</summary>
    public sealed record Offer(int Amount, int Price);

    public sealed record Packs(int One, int Three, int Six);

    [Retained]
    private static class File
    {
        public static readonly Prices Prices = Content.ReadJson<Prices>("design/prices.json");
    }
}
