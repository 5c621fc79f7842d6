/*
 * Puts each English dialogue term into the story label and each building's name and description
 * into the shop labels, once per language, and lists the terms that do not fit or that shrink
 * below 18. One village game supplies the labels for the whole run.
 */
namespace Quillmere.Game.Tests;

/// <summary>The screenshots show only a few of the texts that take turns in one label; this tries the rest.</summary>
public sealed class TextFitTests
{
    private const float SmallestComfortableSize = 18;

    [Fact]
    public void Every_speech_and_every_building_fits_its_box_in_every_language()
    {
        using var game = GameHost.At(SceneNames.Village, profile => profile.Undisturbed(level: 7));
        var (story, store) = (game.Find<formDialog>(), game.Find<formStore>());
        var speeches = Localizer.ReadFolder("en").Keys.Where(term => term.StartsWith("dialog", StringComparison.Ordinal));
        List<(Label Label, string Term)> texts =
        [
            .. speeches.Select(term => (story.labelText, term)),
            .. BuildingDesign.All.Select(building => (store.labelName, building.Name)),
            .. BuildingDesign.All.Select(building => (store.labelDesc, building.Name + "_desc")),
        ];

        Assert.All(GameUtils.Languages, language =>
        {
            // SetTerm receives a term and no language, so the language has to be switched first.
            Localizer.CurrentLanguage = language.Name;
            // A null result fails the pattern too.
            Assert.Empty(texts
                .Where(text => text.Label.SetTerm(text.Term) is not { Fits: true, FittedSize: >= SmallestComfortableSize })
                .Select(text => text.Term));
        });
    }
}
