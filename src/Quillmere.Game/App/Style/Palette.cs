namespace Quillmere.Game;

/// <summary>Warm wood, brass and parchment against cool violet and lake blue.</summary>
public static class Palette
{
    /// <summary>Outlines; nothing in the game is black.</summary>
    public static readonly Color Ink = Color.Hex(0x2b1b2e);

    /// <summary>Writing on parchment.</summary>
    public static readonly Color Sepia = Color.Hex(0x4f2c17);

    public static readonly Color FadedSepia = Color.Hex(0x805632);
    public static readonly Color Crimson = Color.Hex(0x9c2437);
    public static readonly Color Cream = Color.Hex(0xfff7e2);
    public static readonly Color Gold = Color.Hex(0xffd75e);
    public static readonly Color Ice = Color.Hex(0xbfeeff);
    public static readonly Color Night = Color.Hex(0x120a20);

    /// <summary>Confetti and fireworks.</summary>
    public static readonly Color[] Festive =
        [Gold, Color.Hex(0xff6b7a), Color.Hex(0x6be0ff), Color.Hex(0x8cf07a), Color.Hex(0xd59bff)];
}
