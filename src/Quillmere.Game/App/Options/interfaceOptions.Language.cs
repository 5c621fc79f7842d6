/*
 * Keeps the flag in step with the saved language, and opens and closes the language panel with a
 * scaling tween. The panel has two switches: Active governs the whole panel, and Visible its own
 * dimming picture, which shows only from the end of opening to the start of closing.
 */
namespace Quillmere.Game;

// The flag button, and the panel of languages that it opens.
public sealed partial class interfaceOptions
{
    private const float PanelSeconds = 0.5f;

    private static readonly (string Language, string Flag)[] SpriteFlags =
    [
        ("Portuguese", "Brazil"), ("French", "France"), ("German", "Germany"), ("Italian", "Italy"), ("Dutch", "Netherlands"),
        ("Japanese", "Japan"), ("Russian", "Russia"), ("Spanish", "Spain"), ("Polish", "Poland"), ("Czech", "Czech-Republic"),
    ];

    /// <summary>The flag of the current language, on the language button.</summary>
    public required Image btFlag { get; init; }

    /// <summary>Its own picture dims the options behind it.</summary>
    public required Widget LanguagePanel { get; init; }

    public List<Toggle> LanguageToggles { get; } = [];

    /// <summary>
    /// A longer name that contains "Spanish" still gives "Spain". Without a match, Find returns an
    /// empty entry whose Flag is null, and the result is "Usa".
    /// </summary>
    public static string FlagOf(string languageName) =>
        Array.Find(SpriteFlags, entry => languageName.Contains(entry.Language)).Flag ?? "Usa";

    public void UpdateFlag() => btFlag.Sprite = FlagOf(Saved.GameLanguage);

    public void Language()
    {
        // A closing still under way would otherwise deactivate the panel just after it was opened.
        LanguagePanel.KillTweens();
        (LanguagePanel.Visible, LanguagePanel.Active) = (false, true);
        LanguagePanel.Scaled(0).ScaleTo(1, PanelSeconds).Eased(Ease.OutBack).OnComplete(() => LanguagePanel.Visible = true);
        Sound.Play("sfx_menu_in");
    }

    public void LanguageClose()
    {
        LanguagePanel.KillTweens();
        LanguagePanel.Visible = false;
        LanguagePanel.ScaleTo(0, PanelSeconds).Eased(Ease.InSine).OnComplete(() => LanguagePanel.Active = false);
        Sound.Play("sfx_menu_out");
    }

    private void ResetLanguage()
    {
        // The player can change the language only if the configuration leaves it open; with a
        // fixed language the button is hidden.
        btFlag.FindAbove<Button>()!.Active = Main.main.Config.GameLanguage == GameLanguage.AutoDetect;
        LanguagePanel.Active = false;
        UpdateFlag();
    }
}
