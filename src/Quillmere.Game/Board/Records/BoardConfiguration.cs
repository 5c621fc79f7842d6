namespace Quillmere.Game;

/// <summary>A level's two speeds.</summary>
public sealed class BoardConfiguration
{
    /// <summary>Alpha that a dying token loses in a second.</summary>
    public int FadeOutSpeed = 5;

    /// <summary>Fall speed, in units a second.</summary>
    public int QuedaSpeed = 400;
}
