namespace Quillmere.Game;

/// <summary>A trophy's design: its picture, and the threshold and the reward in diamonds of each tier.</summary>
[Retained]
public sealed record TrophyConfig
{
    public const int Tiers = 3;

    public static IReadOnlyList<TrophyConfig> All { get; } = Content.ReadJson<TrophyConfig[]>("design/trophies.json");

    public required int TrophyNumber { get; init; }

    public required string Picture { get; init; }

    public required int Progress1 { get; init; }

    public required int Progress2 { get; init; }

    public required int Progress3 { get; init; }

    public required int Reward1 { get; init; }

    public required int Reward2 { get; init; }

    public required int Reward3 { get; init; }

    /// <summary>False where the counter means something only at the moment that it reaches a tier.</summary>
    public bool CanShowProgress { get; init; } = true;

    public string NameTerm => $"trophy{TrophyNumber}";

    public int Progress(int tier) => tier switch { 1 => Progress1, 2 => Progress2, _ => Progress3 };

    public int Reward(int tier) => tier switch { 1 => Reward1, 2 => Reward2, _ => Reward3 };

    /// <summary>Makes a label say what a tier asks for.</summary>
    public void Describe(int tier, Label label) => label.SetTerm(
        NameTerm + (TrophyNumber == TrophyNumbers.Buildings && tier == 1 ? "description_first" : "description"), Progress(tier));
}
