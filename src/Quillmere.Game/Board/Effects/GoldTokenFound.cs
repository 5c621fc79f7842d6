/*
 * Animate gives a pooled piece its picture and a random drift, spin and turning height, and
 * OnFrame plays them out. The piece accelerates upwards until it passes that height and downwards
 * from then on, and it is pooled when its alpha runs out after about five seconds.
 */
namespace Quillmere.Game;

/// <summary>A gold tile or a metal plate that pops off the board, turns over and falls away.</summary>
public sealed class GoldTokenFound : Behaviour
{
    private const float LifeSeconds = 5;
    private const float Lift = 2200;
    private const float Pull = 2720;

    private Vector2 speed;
    private Vector2 spin;
    private float YMax;
    private bool PullDown;

    public required Image sprite { get; init; }

    public static void Spawn(Vector2 position, bool metal) =>
        BoardItems.Pool.Spawn<GoldTokenFound>("GoldTokenFound", position).Animate(metal);

    public void Animate(bool metal)
    {
        var random = Dice.Cosmetic;
        (sprite.Sprite, sprite.Alpha, sprite.Tilt) = (metal ? "metal_03" : "golden_tile", 1, Vector2.Zero);
        speed = new Vector2(random.Next(-40, 40) * 5, 0);
        spin = new Vector2(random.Next(-150, 150), random.Next(-150, 150));
        (YMax, PullDown) = (Node.Y + random.Next(50, 150), false);
        OnFrame();
    }

    protected override void OnFrame()
    {
        sprite.Alpha -= Time.Delta / LifeSeconds;
        sprite.Tilt += spin * Time.Delta;
        Node.Position += speed * Time.Delta;
        speed.Y += (PullDown ? -Pull : Lift) * Time.Delta;
        // Once set, this stays set; otherwise the piece would be lifted again on falling back
        // below the height.
        PullDown |= Node.Y > YMax;
        if (sprite.Alpha <= 0)
            this.ReturnToPool();
    }
}
