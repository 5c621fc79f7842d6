namespace Quillmere.Game;

/// <summary>What diamonds buy during a level.</summary>
[Retained]
public sealed record Prices(Prices.Offer ExtraMoves, Prices.Offer ExtraTime, Dictionary<LevelPowerUps, Prices.Packs> PowerUps)
{
    public static Prices Current { get; } = Content.ReadJson<Prices>("design/prices.json");

    /// <summary>So many moves or seconds for so many diamonds.</summary>
    public sealed record Offer(int Amount, int Price);

    public sealed record Packs(int One, int Three, int Six);
}
