/*
 * Starts the game with a chosen system language, with or without installed typefaces, and checks
 * that Japanese is selected and can be drawn. Start passes null for SystemFonts to stand for a
 * system without typefaces, so whatever is drawn then has to come from the game's own.
 */
namespace Quillmere.Game.Tests;

/// <summary>The game draws Japanese in a typeface of its own, so a system with none of its own still plays in it.</summary>
public sealed class JapaneseFontTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_Japanese_system_starts_in_Japanese_whatever_typefaces_it_has(bool hasSystemFonts)
    {
        using var game = Start("ja", hasSystemFonts);

        Assert.Equal(("Japanese", "Japanese"), (Localizer.CurrentLanguage, Main.main.SaveData.GameLanguage));
        // A missing typeface would be reported in the log, so no line may mention a font, in upper
        // or lower case.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("font", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The system language is German, so Japanese cannot come from there: Load has to apply the
    /// language that was saved.
    /// </summary>
    [Fact]
    public void A_game_saved_in_Japanese_opens_in_Japanese()
    {
        using var game = Start("de", hasSystemFonts: false);
        Main.main.SaveData.GameLanguage = "Japanese";
        Main.main.Save();
        Main.main.Load();

        Assert.Equal("Japanese", Localizer.CurrentLanguage);
    }

    [Fact]
    public void Choosing_Japanese_ticks_it_and_every_label_names_itself_readably()
    {
        using var game = Start("de", hasSystemFonts: false);
        Dialogs.ShowDialog(Main.main.formOptions);
        game.WaitForInput();
        game.Click("language");
        game.Run(1);
        game.Click("Japanese");

        // Single throws if the card of the previous language is still ticked.
        var ticked = game.Find<interfaceOptions>().LanguageToggles.Single(card => card.IsOn);
        Assert.Equal(("Japanese", "Japanese"), (ticked.Name, Main.main.SaveData.GameLanguage));
        Assert.True(game.ShowsText("日本語") && game.ShowsText("Deutsch") && game.ShowsText("Русский"));
        // Covers the language names in Japanese, Latin and Cyrillic script; the label's text is
        // the failure message.
        Assert.All(game.VisibleLabels, label => Assert.True(Fonts.CanDraw(label.Text), label.Text));
    }

    private static GameHost Start(string systemLanguage, bool hasSystemFonts) => new(new GameOptions
    {
        Scene = GameHost.EmptyScene,
        Profile = _ => { },
        Platform = platform => platform with
        {
            SystemLanguage = systemLanguage,
            SystemFonts = hasSystemFonts ? InstalledFonts.Instance : null,
        },
    });
}
