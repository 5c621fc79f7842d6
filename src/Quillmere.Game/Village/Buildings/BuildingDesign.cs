namespace Quillmere.Game;

/// <summary>What a purchase brings besides diamonds.</summary>
public enum BoughtBonus
{
    None,
    PowerupSword,
    PowerupAxe,
    PowerupWhirlwind,
    PowerUpMagicStaff,
    DailyBonus,
}

/// <summary>A building as "design/buildings.json" gives it. The file's order is that of the goals and of the store.</summary>
/// <param name="Name">Its term, its cut-out on the stage and its key in a profile.</param>
/// <param name="Price">In coins.</param>
/// <param name="Diamonds">Paid when it is bought.</param>
/// <param name="Bonus">What else it brings.</param>
/// <param name="FocusSound">Played when it is framed.</param>
/// <param name="Aim">How far above its foot the camera looks.</param>
[Retained]
public sealed record BuildingDesign(
    string Name, int Price, int Diamonds, BoughtBonus Bonus, string FocusSound = "", float Aim = 110)
{
    public static IReadOnlyList<BuildingDesign> All { get; } =
        Content.ReadJson("design/buildings.json", StartDesigns.Read.BuildingDesignArray);

    /// <summary>Its small picture, for the store and the book.</summary>
    public Sprite Picture => $"store_{Name}";
}
