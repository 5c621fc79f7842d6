/*
 * Plays the swap hint from a single call of Show, which places and turns the node and starts the
 * nudge. OnFrame then fades the images by its own clock and calls Hide after about six seconds:
 * one to fade in, four at full strength and one to fade out. A new Show starts the whole run
 * again.
 */
namespace Quillmere.Game;

public enum HintArrowDirection
{
    Left,
    Right,
    Up,
    Down,
}

/// <summary>The arrow that suggests a swap: it fades in, nudges along the move for a while and fades out.</summary>
public sealed class HintArrow : Behaviour
{
    private const float Seconds = 5;
    private const float Nudge = 50;
    private const int BrightestGlow = 35;

    public static HintArrow? instance => LevelInterface.instance?.HintArrow;

    public required Image Arrow { get; init; }

    public required Image Glow { get; init; }

    public HintArrowDirection Direction { get; private set; }

    public float TickCount { get; private set; }

    public void Show(HintArrowDirection direction, Vector2 position)
    {
        (Direction, TickCount, Arrow.Color) = (direction, 0, Color.White.WithAlpha(0));
        // A nudge left from an earlier Show would drag the node away from its new position.
        Node.KillTweens();
        (Node.WorldPosition, Node.Active) = (position, true);
        (Node.Angle, var way) = direction switch
        {
            HintArrowDirection.Left => (180, -Vector2.UnitX),
            HintArrowDirection.Right => (0, Vector2.UnitX),
            HintArrowDirection.Up => (90, Vector2.UnitY),
            _ => (270, -Vector2.UnitY),
        };
        Node.MoveBy(way * Nudge, 1).Yoyo(10).Eased(Ease.InOutSine);
        // Brings the glow into step with the arrow at once; only the arrow's alpha was reset
        // above.
        OnFrame();
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        var alpha = Math.Clamp(Arrow.Color.A + (TickCount < Seconds ? Time.Delta : -Time.Delta), 0, 1);
        Arrow.Color = Color.White.WithAlpha(alpha);
        // Full alpha gives 35 / 255; half gives 17.5, which rounds to 18 / 255.
        Glow.Color = Color.White.WithAlpha(MathF.Round(alpha * BrightestGlow) / 255);
        if (TickCount > Seconds && alpha == 0)
            Hide();

        TickCount += Time.Delta;
    }
}
