namespace Quillmere.Game;

public sealed class Rotate : Behaviour
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotateDir { get; init; }

    protected override void OnFrame()
    {
        Node.Tilt += RotateDir.AsVector2() * Time.Delta;
        Node.Angle += RotateDir.Z * Time.Delta;
    }
}
