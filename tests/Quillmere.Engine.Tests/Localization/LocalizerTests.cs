/*
 * Checks that a damaged term file costs only its own terms. The test writes a small set of
 * languages to a temporary folder, points Content.Root at it and starts the Localizer there.
 */
namespace Quillmere.Engine.Tests;

public sealed class LocalizerTests : EngineTest
{
    /// <summary>
    /// The cases are a file that breaks off, an array in place of an object, and a number in place
    /// of a text. In the first, "play" could be read before the break but must not be used.
    /// </summary>
    [Theory]
    [InlineData("""{"play":"Jouer","quit":""")]
    [InlineData("""["Jouer"]""")]
    [InlineData("""{"play":5}""")]
    public void A_damaged_term_file_is_logged_and_the_first_language_stands_in_for_its_terms(string damaged)
    {
        var (shipped, folder) = (Content.Root, Directory.CreateTempSubdirectory());
        try
        {
            Write(folder, "en/menu.json", """{"play":"Play","ok":"OK"}""");
            Write(folder, "fr/menu.json", damaged);
            Write(folder, "fr/forms.json", """{"ok":"D'accord"}""");
            Content.Root = folder.FullName;

            Localizer.Start([new Language("English", "en", "en"), new Language("French", "fr", "fr")]);
            Localizer.CurrentLanguage = "French";

            // "play" falls back to English, while "ok" still comes from the undamaged French file.
            Assert.Equal(
                ("French", "Play", "D'accord"),
                (Localizer.CurrentLanguage, Localizer.Translate("play"), Localizer.Translate("ok")));
            Assert.Single(Host.LogLines, line => line.Contains("menu.json could not be read"));
        }
        finally
        {
            // The root is static, so it must be put back even if an assertion fails.
            Content.Root = shipped;
            folder.Delete(recursive: true);
        }
    }

    private static void Write(DirectoryInfo root, string path, string text)
    {
        // Creating a folder that exists does nothing, so several files can share one language.
        var file = new FileInfo(Path.Combine(root.FullName, "text", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
