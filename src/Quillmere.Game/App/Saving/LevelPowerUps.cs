/*
 * Lists the keys of a profile's power-up records, saved by number.
 */
namespace Quillmere.Game;

public enum LevelPowerUps
{
    Sword,
    Axe,
    Whirlwind,
    MagicStaff,
}
