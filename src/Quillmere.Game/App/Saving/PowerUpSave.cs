/*
 * Holds a profile's stock and unlock mark for one power-up.
 */
namespace Quillmere.Game;

public sealed class PowerUpSave
{
    public LevelPowerUps PowerUp;

    /// <summary>The stock.</summary>
    public int Qtde;

    public bool Unlocked;
}
