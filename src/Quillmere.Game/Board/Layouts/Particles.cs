namespace Quillmere.Game;

/// <summary>The ingredients that the board's effects are mixed from.</summary>
internal static class Particles
{
    /// <summary>
    /// One effect out of several styles, the first at the back. Each has an order of its own, so that many copies of an
    /// effect draw style by style, which takes the graphics card far fewer changes of state.
    /// </summary>
    public static ParticleSystem Mix(ParticleStyle back, params ParticleStyle[] others) =>
        new(back) { others.Select((style, i) => new ParticleSystem(style).Ordered(i + 1)) };

    /// <summary>Solid bits that are thrown up and fall.</summary>
    public static ParticleStyle Chunks(int count, Between size, params string[] sprites) => new(sprites)
    {
        Burst = count,
        Size = size,
        Area = new Vector2(36),
        Direction = (15, 165),
        Speed = (130, 380),
        Gravity = 1300,
        Spin = (-520, 520),
        Life = (0.6f, 0.95f),
        FadeOut = 0.3f,
    };

    /// <summary>A soft cloud that spreads and thins.</summary>
    public static ParticleStyle Dust(int count, int rgb, float size = 46) => new("fx_smoke")
    {
        Burst = count,
        Colors = [Color.Hex(rgb).WithAlpha(0.6f)],
        Size = (size * 0.7f, size),
        Area = new Vector2(30),
        Growth = 1.7f,
        Speed = (40, 130),
        Drag = 3,
        Gravity = -40,
        Spin = (-50, 50),
        Life = (0.45f, 0.75f),
        FadeOut = 0.85f,
    };

    /// <summary>Points of light that fly apart and go out.</summary>
    public static ParticleStyle Sparks(int count, Color color, float speed = 240) => new("fx_spark")
    {
        Burst = count,
        Colors = [color, Color.White],
        Size = (12, 26),
        Growth = 0.3f,
        Speed = (speed * 0.35f, speed),
        Drag = 3.5f,
        Spin = (-200, 200),
        Life = (0.35f, 0.7f),
        Additive = true,
    };

    /// <summary>A single sprite of light that grows and fades where it stands.</summary>
    public static ParticleStyle Pulse(string sprite, Color color, float from, float to, float seconds) => new(sprite)
    {
        Burst = 1,
        Colors = [color],
        Size = from,
        Growth = to / from,
        Life = seconds,
        FadeOut = 0.8f,
        Additive = true,
    };
}
