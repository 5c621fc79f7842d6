/*
 * Runs a scale tween and a slower angle tween side by side while the node is enabled, and puts the
 * node back to scale one and angle 0 when it is disabled.
 */
namespace Quillmere.Game;

public enum TokenPowerUpAnimationType
{
    Token,
    Chest,
    Key,
}

/// <summary>The idle wobble of a power-up, a level item or a key.</summary>
public sealed class TokenPowerUpAnimation : Behaviour
{
    private const float Sway = 8;

    private Tween? scaling;
    private Tween? turning;

    public required TokenPowerUpAnimationType Type { get; init; }

    protected override void OnEnable()
    {
        if (Type == TokenPowerUpAnimationType.Token)
        {
            (scaling, turning) = (Node.ScaleTo(new Vector2(0.9f, 1.15f), 0.5f), Node.RotateBy(-10, 1));
        }
        else
        {
            // Starts at one end of the swing, so the yoyo runs from -8 to 8, evenly about upright.
            Node.Angle = -Sway;
            (scaling, turning) = (Node.ScaleTo(0.85f, 4), Node.RotateTo(Sway, 3));
        }

        scaling.Eased(Ease.InOutSine).Yoyo();
        turning.Eased(Ease.InOutSine).Yoyo();
    }

    protected override void OnDisable()
    {
        scaling?.Kill();
        turning?.Kill();
        (Node.Scale, Node.Angle) = (Vector2.One, 0);
    }
}
