namespace Quillmere.Game;

/// <summary>A calendar day, as the save file stores it.</summary>
public sealed class GameDate()
{
    private static readonly string[] Months =
        ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Ago", "Sep", "Out", "Nov", "Dec"];

    public int Day;
    public int Month;
    public int Year;

    public GameDate(DateTime date)
        : this() => (Day, Month, Year) = (date.Day, date.Month, date.Year);

    public static GameDate Today => new(Time.Today);

    public string AsText => $"{MonthText(Month)}-{Day}-{Year}";

    public string AsTextNoYear => $"{MonthText(Month)}{Day}";

    /// <summary>Whether there is such a day in the calendar.</summary>
    public bool Exists =>
        Year is >= 1 and <= 9999 && Month is >= 1 and <= 12 && Day >= 1 && Day <= DateTime.DaysInMonth(Year, Month);

    private int DayNumber => new DateOnly(Year, Month, Day).DayNumber;

    public static string MonthText(int month) => Months.ElementAtOrDefault(month - 1) ?? "";

    /// <summary>Whole days from one date to another; −1 when either is missing or is no real day.</summary>
    public static int DaysBetween(GameDate? dayMonthTo, GameDate? dayMonthFrom) =>
        dayMonthTo is { Exists: true } && dayMonthFrom is { Exists: true } ? dayMonthTo.DayNumber - dayMonthFrom.DayNumber : -1;
}
