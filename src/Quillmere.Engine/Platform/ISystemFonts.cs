using System.Text;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>The typefaces of the system, which draw the characters that none of the game's own has.</summary>
public interface ISystemFonts
{
    /// <summary>A typeface that has the character, near the weight; none where the system has no such typeface.</summary>
    SKTypeface? Find(Rune character, FontWeight weight);
}

/// <summary>The typefaces installed on this machine.</summary>
public sealed class InstalledFonts : ISystemFonts
{
    private InstalledFonts()
    {
    }

    public static InstalledFonts Instance { get; } = new();

    public SKTypeface? Find(Rune character, FontWeight weight) => SKFontManager.Default.MatchCharacter(
        null, weight == FontWeight.SemiBold ? SKFontStyle.Normal : SKFontStyle.Bold, [], character.Value);
}
