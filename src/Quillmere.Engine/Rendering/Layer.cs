namespace Quillmere.Engine;

/// <summary>A sheet of the picture. Layers draw by rising <see cref="Depth"/>, each through the camera that films it.</summary>
public sealed record Layer(string Name, int Depth)
{
    /// <summary>Where a node draws when nothing above it names a layer.</summary>
    public static readonly Layer Default = new("Interface", 0);
}
