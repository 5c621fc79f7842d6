/*
 * Collects stateless helpers for languages, modal dialogs, time texts, delayed actions and lists.
 * The language helpers build on one another: a table turns the enum's value into a code, and names
 * and localiser entries derive from that code.
 */
namespace Quillmere.Game;

public static class GameUtils
{
    /// <summary>
    /// Indexed by the numeric value of GameLanguage, so its order must match the enum's.
    /// </summary>
    private static readonly string[] LanguageCodes = ["", "en", "fr", "de", "ptbr", "es", "it", "nl", "pl", "cz", "ru", "ja"];

    public static IEnumerable<GameLanguage> RealLanguages =>
        Enum.GetValues<GameLanguage>().Where(language => language != GameLanguage.AutoDetect);

    /// <summary>The eleven languages as the localiser knows them, English first.</summary>
    public static IEnumerable<Language> Languages => RealLanguages.Select(Describe);

    /// <summary>
    /// A value outside the table gives an empty code rather than an exception, and an empty name
    /// with it.
    /// </summary>
    public static string AsLanguageCode(this GameLanguage lang) => LanguageCodes.ElementAtOrDefault((int)lang) ?? "";

    public static string AsLanguageName(this GameLanguage lang) => lang.AsLanguageCode() == "" ? "" : lang.ToString();

    public static bool CanShowDialog() => !Dialogs.HasModals && !LoadingScreen.LoadingNow;

    /// <summary>
    /// Leaves out modals that are listed but whose node is inactive.
    /// </summary>
    public static int VisibleDialogs() => Dialogs.Modals.Count(dialog => dialog.Node.Active);

    /// <summary>Closes every dialog with its animation, the top one first.</summary>
    public static void CloseModals()
    {
        // FindAll makes a new list, so closing a dialog may change the modals during the loop.
        // Destroyed ones are skipped here and dropped by the Clear below.
        foreach (var dialog in Enumerable.Reverse(Dialogs.Modals.FindAll(dialog => !dialog.Node.IsDestroyed)))
            Dialogs.CloseDialog(dialog);

        Dialogs.Modals.Clear();
    }

    public static Vector3 Translate(Vector3 position, int x, int y, int z) => position + new Vector3(x, y, z);

    /// <summary>"1:15", for spans under an hour.</summary>
    public static string SecondsToTimeText(int Seconds) => TimeSpan.FromSeconds(Seconds).ToString(@"m\:ss");

    /// <summary>"00:59", or "01:01:05" from an hour on.</summary>
    public static string SecondsToTimeTextWithOutLabels(int Seconds)
    {
        var span = TimeSpan.FromSeconds(Seconds);
        return span.ToString(span.Hours >= 1 ? @"hh\:mm\:ss" : @"mm\:ss");
    }

    /// <summary>Runs an action after seconds of game time, unless the behaviour's node stops being live first.</summary>
    public static void DelayedEvent(this Behaviour mb, float _delay, Action _event) =>
        mb.Run(DelayedEventCoroutine(_delay, _event));

    /// <summary>
    /// Shuffles in place: each position in turn swaps with one drawn from itself onwards, so places
    /// already settled stay untouched.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
            list.Swap(i, Dice.Range(i, list.Count));
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    private static Language Describe(GameLanguage language)
    {
        var code = language.AsLanguageCode();
        // The system's code differs from the game's own for two languages: "ptbr" becomes "pt" and
        // "cz" becomes "cs".
        var systemCode = language switch { GameLanguage.Portuguese => "pt", GameLanguage.Czech => "cs", _ => code };
        return new Language(language.AsLanguageName(), code, systemCode);
    }

    private static IEnumerable<Wait> DelayedEventCoroutine(float _delay, Action _event)
    {
        // The action runs only when the behaviour resumes this routine after the wait.
        yield return Wait.Seconds(_delay);
        _event();
    }
}
