/*
 * A particle is stored once, at birth, with its random values already drawn, and is not changed
 * afterwards. The step run every frame throws new particles, removes those past their life and
 * raises the event when all is over. Drawing works out position, size and opacity from the age
 * alone. Playing only resets the clock and counters, so particles already in the air fly on.
 */
namespace Quillmere.Engine;

/// <summary>Throws particles. Each one's flight is a formula of its age, so it costs nothing until it is drawn.</summary>
public sealed class ParticleSystem : Widget
{
    private const float Reach = 700;

    private readonly List<Particle> particles = [];
    private double startedAt;
    private bool burstThrown;
    /// <summary>
    /// Particles due but not yet thrown. The fraction carries over between frames: at 30 a second
    /// and 60 frames a second, 0.5 is added each frame and one is thrown every second frame.
    /// </summary>
    private float owed;
    /// <summary>
    /// Set on starting and cleared when all is over, so the event is raised once for each run.
    /// </summary>
    private bool wasAlive;

    public ParticleSystem(ParticleStyle style)
    {
        Style = style;
        EveryFrame(Step);
    }

    /// <summary>Raised when the last particle of a system that has stopped playing dies.</summary>
    public event Action? Stopped;

    public ParticleStyle Style { get; set; }

    /// <summary>Whether it starts by itself each time it becomes live.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Whether it, or a system under it, is playing or still has particles.</summary>
    public bool IsAlive =>
        IsPlaying || particles.Count > 0 || ChildList.Exists(static child => child is ParticleSystem { IsAlive: true });

    protected internal override bool IsDrawn => Visible && particles.Count > 0;

    /// <summary>
    /// Flights are not measured; the bounds grow by a fixed reach plus the diagonal of the birth
    /// area.
    /// </summary>
    protected internal override Box DrawnBounds => Bounds.Grown(Reach + Style.Area.Length());

    /// <summary>Starts this system and those directly under it.</summary>
    public void Play()
    {
        Restart();
        foreach (var child in ChildList)
            (child as ParticleSystem)?.Play();
    }

    /// <summary>Throws no more; what is in the air lives out its life.</summary>
    public void Stop()
    {
        IsPlaying = false;
        foreach (var child in ChildList)
            (child as ParticleSystem)?.Stop();
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            var age = (float)(Time.Now - particle.Born);
            var t = Math.Min(age / particle.Life, 1);
            // Distance flown per unit of thrown speed, the integral of exponential decay. With a
            // drag of 2 it is 0.43 after one second and nears 0.5. No drag needs its own case, as
            // the formula would divide by zero.
            var thrown = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
            var position = particle.Origin + particle.Velocity * thrown - new Vector2(0, Style.Gravity * age * age / 2);
            var placed = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * age));
            placed.Translation = position;
            // Must match the space chosen for the origin at birth: world for trails, the widget's
            // own otherwise.
            if (Style.LeavesTrail)
                painter.InWorld(placed);
            else
                painter.Within(placed);

            var size =
                particle.Sprite.Size / particle.Sprite.Size.X * particle.Size * float.Lerp(1, Style.Growth, Ease.OutQuad.At(t));
            // The lower of the two fades applies. With a fade-out of 0.4, a particle at 0.8 of its
            // life has opacity 0.2 / 0.4 = 0.5. A fade of zero length never reaches its division.
            var opacity = Math.Min(Style.FadeIn > t ? t / Style.FadeIn : 1, Style.FadeOut > 1 - t ? (1 - t) / Style.FadeOut : 1);
            var color = particle.Color.WithAlpha(particle.Color.A * Color.A * opacity);
            painter.DrawParticle(particle.Sprite, Box.Centred(default, size), color, Style.Additive);
        }
    }

    protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        // Clearing the flag along with the particles ends the run without raising the event.
        particles.Clear();
        IsPlaying = wasAlive = false;
        if (IsLive && PlaysWhenShown)
            Restart();
    }

    private static T Any<T>(T[] choices) => choices[Dice.Cosmetic.Next(choices.Length)];

    private void Restart() =>
        (IsPlaying, wasAlive, burstThrown, owed, startedAt) = (true, true, false, 0, Time.Now + Style.Delay);

    private void Step()
    {
        if (IsPlaying && Time.Now >= startedAt)
        {
            owed += (burstThrown ? 0 : Style.Burst) + Style.Rate * Time.Delta;
            burstThrown = true;
            for (; owed >= 1; owed--)
                Throw();

            // Without a rate, playing ends in the step that throws the burst.
            IsPlaying = Style.Rate > 0 && Time.Now - startedAt < Style.Duration;
        }

        if (!wasAlive)
            return;

        particles.RemoveAll(static particle => Time.Now - particle.Born >= particle.Life);
        // Checked after the dead are removed, and it counts child systems too, so the event waits
        // for them.
        wasAlive = IsAlive;
        if (!wasAlive)
            Stopped?.Invoke();
    }

    private void Throw()
    {
        var origin = new Vector2(Dice.Cosmetic.NextSingle() - 0.5f, Dice.Cosmetic.NextSingle() - 0.5f) * Style.Area;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Draw()));
        particles.Add(new Particle(
            Any(Style.Sprites),
            Any(Style.Colors),
            Time.Now,
            Style.Life.Draw(),
            Style.LeavesTrail ? ToWorld(origin) : origin,
            new Vector2(cos, sin) * Style.Speed.Draw(),
            Style.Size.Draw(),
            Style.Angle.Draw(),
            Style.Spin.Draw()));
    }

    private readonly record struct Particle(
        Sprite Sprite, Color Color, double Born, float Life,
        Vector2 Origin, Vector2 Velocity, float Size, float Angle, float Spin);
}
