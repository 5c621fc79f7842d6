namespace Quillmere.Game;

/// <summary>On a room's camera: slides the zoomed picture up or down, but never past what the unzoomed one shows.</summary>
public sealed class ZoomTilt : Behaviour
{
    private float shift;

    // After the director, which sets the lens anew each frame.
    protected override int StepOrder => 1001;

    /// <summary>Keeps what is at that height of the view there, through a change of the zoom by that factor.</summary>
    public void Hold(float y, float factor) => shift = y - (y - shift) * factor;

    protected override void OnFrame()
    {
        var camera = (Camera)Node;
        var spare = Math.Max(camera.ScaleAt(Stage.MainPlane) - 1, 0) * Screen.Height / 2;
        shift = Math.Clamp(shift, -spare, spare);
        camera.LensShift = new Vector2(0, shift);
    }
}
