/*
 * Starts the game on a simulated system, with or without system fonts, and checks which language
 * it settles on when Japanese is asked for by the system, by a save or by a click. Start builds
 * every host on the empty scene, and Warnings counts the log lines about the missing font. Each
 * test therefore also fixes how often the game reports it.
 */
namespace Quillmere.Game.Tests;

public sealed class MissingFontTests
{
    [Theory]
    [InlineData(true, "Japanese", 0)]
    [InlineData(false, "English", 1)]
    public void A_Japanese_system_starts_in_Japanese_only_if_it_has_the_font(bool hasFont, string language, int warnings)
    {
        using var game = Start("ja", hasFont);

        Assert.Equal((language, language), (Localizer.CurrentLanguage, Main.main.SaveData.GameLanguage));
        Assert.Equal(warnings, Warnings(game));
    }

    [Fact]
    public void A_game_saved_in_Japanese_opens_in_English()
    {
        using var game = Start("de", hasFont: false);
        // Written straight into the save data, not clicked in the options, so the language has to
        // be replaced on the way through Save and Load.
        Main.main.SaveData.GameLanguage = "Japanese";
        Main.main.Save();
        Main.main.Load();

        Assert.Equal(("English", 1), (Localizer.CurrentLanguage, Warnings(game)));
    }

    [Fact]
    public void Choosing_Japanese_ticks_English_and_leaves_every_label_readable()
    {
        using var game = Start("de", hasFont: false);
        Dialogs.ShowDialog(Main.main.formOptions);
        game.WaitForInput();
        game.Click("language");
        game.Run(1);
        game.Click("Japanese");
        // The repeated click must not log a second time: the count expected below is still 1.
        game.Click("Japanese");

        var ticked = game.Find<interfaceOptions>().LanguageToggles.Single(card => card.IsOn);
        Assert.Equal(("English", "English", 1), (ticked.Name, Main.main.SaveData.GameLanguage, Warnings(game)));
        Assert.True(game.ShowsText("Japanese"));
        Assert.All(game.VisibleLabels, label => Assert.True(Fonts.CanDraw(label.Text), label.Text));
    }

    private static GameHost Start(string systemLanguage, bool hasFont) => new(new GameOptions
    {
        Scene = GameHost.EmptyScene,
        Profile = _ => { },
        Platform = platform => platform with { SystemLanguage = systemLanguage, HasSystemFonts = hasFont },
    });

    private static int Warnings(GameHost game) => game.LogLines.Count(line => line.Contains("No Japanese font"));
}
