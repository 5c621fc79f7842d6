namespace Quillmere.Game;

public static class PowerUpNames
{
    extension(LevelPowerUps powerUp)
    {
        /// <summary>The part that its sprite's name and its terms share: "sword", "axe", "whirlwind" or "magicstaff".</summary>
        public string Id => powerUp.ToString().ToLowerInvariant();

        public string SpriteName => $"powerup_{powerUp.Id}";
    }
}
