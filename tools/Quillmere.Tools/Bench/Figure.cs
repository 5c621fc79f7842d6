/*
 * Holds one measured value with its optional limits, and picks percentiles from samples.
 */
namespace Quillmere.Tools;

/// <summary>Something measured, and the most or the least that it may be.</summary>
internal sealed record Figure(string What, double Value, double? Most = null, double? Least = null)
{
    /// <summary>
    /// Comparing with a missing limit gives false, so a figure without limits cannot miss. A value
    /// equal to its limit holds.
    /// </summary>
    public bool Misses => Value > Most || Value < Least;

    public override string ToString()
    {
        var budget = Most != null ? $"at most {Number(Most)}" : Least != null ? $"at least {Number(Least)}" : null;
        return $"{Number(Value),8} {What}" + (budget == null ? "" : $" ({(Misses ? "MISSES" : "holds")}: {budget})");
    }

    /// <summary>
    /// The place is rounded down, without interpolation: 0.99 of 600 values takes index 593. An
    /// empty collection throws.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt((int)(share * (values.Count - 1)));

    public static double Median(IReadOnlyCollection<double> values) => Percentile(values, 0.5);

    private static string Number(double? value) => FormattableString.Invariant($"{value:0.##}");
}
