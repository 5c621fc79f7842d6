/*
 * OnSpawned resets the pooled node and draws a random launch speed; OnFrame holds it in place
 * while it shudders, then moves and fades it until it can be pooled.
 */
namespace Quillmere.Game;

/// <summary>A picture that shudders for a moment, then hops off the board and fades as it falls.</summary>
public sealed class FallSprite : Behaviour
{
    private const float ShudderSeconds = 0.5f;

    private Vector2 speed;
    private float TickTime;

    public float AccelY { get; init; } = 1;

    protected override void OnSpawned()
    {
        (Node.Alpha, Node.Scale, TickTime) = (1, Vector2.One, 0);
        speed = new Vector2(Dice.Cosmetic.Next(-150, 150), float.Lerp(220, 330, Dice.Cosmetic.NextSingle()));
        Node.ScaleTo(0.7f, 0.3f).Eased(Ease.InSine);
        Node.ScaleTo(1.1f, 0.5f).Eased(Ease.OutSine).Delayed(0.3f);
    }

    protected override void OnFrame()
    {
        TickTime += Time.Delta;
        if (TickTime <= ShudderSeconds)
            return;
        speed.Y += AccelY * Time.Delta;
        Node.Position += speed * Time.Delta;
        // The fade quickens as alpha drops: from 1 it takes about 2.25 s to reach 0.5, but only
        // 0.75 s more to reach 0.
        Node.Alpha = Math.Max(Node.Alpha - Time.Delta / (6 * Node.Alpha), 0);
        if (Node.Alpha == 0)
            this.ReturnToPool();
    }
}
