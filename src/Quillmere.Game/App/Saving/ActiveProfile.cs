global using static Quillmere.Game.ActiveProfile;

namespace Quillmere.Game;

/// <summary>Nearly every rule reads the active profile's record, so the whole game knows it as plain "Profile".</summary>
internal static class ActiveProfile
{
    /// <summary>Never keep it: the player can change profiles while the book and the shared dialogs live on.</summary>
    public static PlayerSaveData Profile => MainBase.player.SaveData;
}
