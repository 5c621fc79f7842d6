using System.Globalization;

namespace Quillmere.Game;

/// <summary>The build's date, as a version number made from the clock encodes it.</summary>
public sealed class BuildDate : Behaviour
{
    public string format = "g";

    public static DateTime Date => Of(typeof(BuildDate).Assembly.GetName().Version!);

    public string Text => Date.ToString(format, CultureInfo.InvariantCulture);

    public static DateTime Of(Version version) =>
        new DateTime(2000, 1, 1).AddDays(version.Build).AddSeconds(2 * version.Revision);
}
