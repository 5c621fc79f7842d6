namespace Quillmere.Game.Tests;

/// <summary>A language chosen in the options reaches every text on the screen before the options close.</summary>
public sealed class LanguageChangeTests
{
    public static TheoryData<string, string> Screens => new()
    {
        { SceneNames.MainMenu, "de" },
        { SceneNames.Village, "ru" },
        { SceneNames.Level, "cz" },
        { "hoscene1", "pl" },
        { "puzzle1", "fr" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_visible_text_changes_with_the_language_at_once(string scene, string folder)
    {
        Action<PlayerSaveData> undisturbed = profile => profile.Undisturbed(level: 25);
        string[] minigames = ["hoscene", "puzzle"];
        using var game = minigames.Any(kind => scene.StartsWith(kind, StringComparison.Ordinal))
            ? MinigameSteps.Start(scene, undisturbed)
            : GameHost.At(scene, undisturbed);
        game.WaitForInput();
        var english = Localizer.ReadFolder("en");
        var translated = Localizer.ReadFolder(folder);

        // Only what reads differently in the new language, and is long enough not to be a part of some other word.
        var stale = english.Where(term => term.Value.Length >= 4 && translated[term.Key] != term.Value)
            .Select(term => RichText.Plain(term.Value)).ToHashSet();
        Dialogs.ShowDialog(Main.main.formOptions);
        game.WaitForInput();
        game.Click("language");
        game.Run(1);
        game.Click(GameUtils.Languages.Single(language => language.Folder == folder).Name);
        game.Step();

        var shown = game.VisibleLabels.Select(label => RichText.Plain(label.Text)).ToList();
        Assert.DoesNotContain(shown, text => stale.Any(old => text.Contains(old, StringComparison.Ordinal)));
        Assert.Contains(shown, text => translated.Values.Any(now => now.Length >= 4 && text.Contains(RichText.Plain(now))));
    }
}
