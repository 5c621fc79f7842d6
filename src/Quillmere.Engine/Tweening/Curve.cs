namespace Quillmere.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
public sealed class Curve
{
    private const int Subdivisions = 10;

    private readonly List<(Vector2 Point, float Distance)> samples = [];

    public static Curve Through(params ReadOnlySpan<Vector2> points)
    {
        var curve = new Curve();
        curve.samples.Add((points[0], 0));
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (var step = 1; step <= Subdivisions; step++)
            {
                var t = (float)step / Subdivisions;
                var point = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                var (last, distance) = curve.samples[^1];
                curve.samples.Add((point, distance + Vector2.Distance(last, point)));
            }
        }

        return curve;
    }

    /// <summary>A point of the cubic Bezier curve from <paramref name="a"/> to <paramref name="d"/>.</summary>
    public static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var s = 1 - t;
        return s * s * s * a + 3 * s * t * (s * b + t * c) + t * t * t * d;
    }

    /// <summary>The point at that fraction of the curve's length.</summary>
    public Vector2 At(float fraction)
    {
        var wanted = Math.Clamp(fraction, 0, 1) * samples[^1].Distance;
        for (var i = 1; i < samples.Count; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            if (to.Distance > wanted)
                return Vector2.Lerp(from.Point, to.Point, (wanted - from.Distance) / (to.Distance - from.Distance));
        }

        return samples[^1].Point;
    }
}
