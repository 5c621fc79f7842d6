namespace Quillmere.Engine;

/// <summary>The groups of sounds whose volume the player sets together.</summary>
internal enum Bus
{
    Music,
    Ambience,
    Effects,
}
