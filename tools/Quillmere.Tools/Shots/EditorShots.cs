/*
 * Pictures the level editor, first as it opens, then with a level loaded and a chain of buttons
 * chosen. WithLevel builds the latter shots, and the last button decides what is on screen.
 */
namespace Quillmere.Tools;

internal sealed class EditorShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("editor-new", EditorHands.Options, game => game.Run(1)),
        WithLevel("editor-level", 14, "btPortalIN"),
        WithLevel("editor-panels", 20, "Chests", "Colours", "TabsDown"),
        WithLevel("editor-objectives", 10, "Objectives"),
        WithLevel("editor-load", 10, "Load"),
        WithLevel("editor-save", 10, "Save", "Save as"),
    ];

    private static Shot WithLevel(string name, int level, params string[] buttons) => new(name, EditorHands.Options, game =>
    {
        // The copies must exist before ChooseSlot loads one of them; a level number above 24 would
        // need a longer loop.
        for (var number = 1; number <= 24; number++)
        {
            game.CopyShippedLevel(number);
            game.CopyShippedLevel(number, expert: true);
        }

        game.ChooseSlot("Load", level);
        game.Run(2);
        foreach (var button in buttons)
            game.Choose(button);

        game.Run(1);
    });
}
