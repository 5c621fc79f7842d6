/*
 * Checks that Preferences survives a damaged file and a failed save. Host.Files stands in for the
 * disk, and results are read back through a second Preferences, so that they come from the file
 * and not from memory.
 */
using System.Text;

namespace Quillmere.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    private const string File = "/config/test.json";

    [Theory]
    [InlineData("{\"a\":")]
    [InlineData("[1]")]
    [InlineData("{\"a\":\"text\"}")]
    [InlineData("{\"a\":1,\"a\":2}")]
    public void A_damaged_file_gives_the_defaults_and_can_be_written_again(string text)
    {
        Host.Files.Write(File, Encoding.UTF8.GetBytes(text));
        var preferences = new Preferences(Host.Files, File);
        Assert.Equal(7, preferences.GetInt("a", 7));

        preferences.Set("a", 3);

        Assert.Equal(3, new Preferences(Host.Files, File).GetInt("a"));
    }

    [Theory]
    [InlineData("CreateFolder")]
    [InlineData("Write")]
    [InlineData("Move")]
    public void A_write_that_fails_leaves_the_old_file_whole(string step)
    {
        var preferences = new Preferences(Host.Files, File);
        preferences.Set("a", "old");
        // Set from here on, after the first save has succeeded, and fails one named step of the
        // next save.
        Host.Files.Fails = (operation, _) => operation == step;

        Assert.False(preferences.Set("a", "new"));

        Assert.Equal("old", new Preferences(Host.Files, File).GetString("a"));
    }
}
