/*
 * Lays out the right-hand panel as one column at fixed heights, from the sub-board buttons at the
 * top down to the grid toggle. The labels, toggles and token slots are members of the BoardEditor;
 * Build gives them a place and wires their handlers, and the editor keeps its references to them.
 * Clicks call the editor's methods directly, except that "Chests" slides the EditorLevelItems
 * panel and each sub-board button goes through its own SubBoardButton behaviour.
 */
using static Quillmere.Game.EditorStyle;

namespace Quillmere.Game;

/// <summary>The right-hand panel: the sub-boards, the level's numbers and colours, and the previews.</summary>
internal static class EditorSettingsLayout
{
    private const float Width = 194;

    private static readonly Vector2 SubBoardPitch = new(64, 42);

    public static Node Build(BoardEditor editor, EditorLevelItems items)
    {
        editor.ToggleGridVisible.OnClick = editor.ChangeGridVisible;
        editor.ToggleGridVisible.Showing(new Label(Figure with { Size = 16 }, "Grid"));
        var colours = Opener("Colours", editor.labelAvailableTokens, editor.ShowHideAvailableTokens);
        var chests = Opener("Chests", editor.labelLevelItems, items.ShowOrHide);

        return Well(EditorLayout.SideWidth, EditorLayout.SideHeight).With(
            new Label(Heading, "Sub-boards").At(0, 328),
            new Node { Enum.GetValues<BoardTabPos>().Select(SubBoard) }.At(0, 250),
            Setting("Moves", editor.labelMovimentsLimitValue, editor.LessMoviments, editor.MoreMovimentsLimit).At(0, 158),
            Setting("Time", editor.labelTimeLimitValue, editor.LessTime, editor.MoreTime).At(0, 118),
            Setting("Gold", editor.labelLevelGoldValue, editor.LessLevelGold, editor.MoreLevelGold).At(0, 78),
            Setting("Max items", editor.labelMaxLevelItems, editor.LessLevelItems, editor.MoreLevelItems).At(0, 38),
            Setting("Scenery", editor.labelBackground, editor.PriorBackground, editor.NextBackground).At(0, -2),
            chests.At(0, -58),
            colours.At(0, -110),
            new Row { Gap = 2 }.With(editor.LevelTokens.Slots).At(0, -154),
            new Label(Heading, "Show lock areas open").At(0, -204),
            new Row { Gap = 4 }.With([.. editor.Keys.Select((key, area) => KeySwitch(editor, key, area + 1))]).At(0, -242),
            editor.ToggleGridVisible.At(0, -306));
    }

    private static Button Opener(string name, Label caption, Action onClick) =>
        new Button(Controls.WoodLook, onClick).Sized(Width, 46).Named(name).Showing(caption.Sized(Width - 20, 24).At(0, 1));

    /// <summary>
    /// The parts add up to the panel's Width: the name spans -96 to -20, and the stepper, centred
    /// on 40 with a reach of 42 and buttons 30 wide, spans -17 to 97.
    /// </summary>
    private static Node Setting(string name, Label value, Action less, Action more) =>
        new() { new Label(Text, name).Sized(76, 40).At(-58, 0), Stepper(name, value, less, more, reach: 42, side: 30).At(40, 0) };

    private static Node KeySwitch(BoardEditor editor, Toggle key, int area)
    {
        // The starting value is set before the handler is attached, so it cannot call
        // SetActiveKeyLock through it while the panel is still being built.
        key.IsOn = true;
        key.Changed += _ => editor.SetActiveKeyLock();
        return key.Showing(Image.Fitted("key", 28).At(-5, 3), new Label(Figure with { Size = 18 }, $"{area}").At(11, -7));
    }

    private static Node SubBoard(BoardTabPos place)
    {
        // Three less than the pitch both ways, 61 by 39, which leaves a gap between neighbouring
        // buttons.
        var size = SubBoardPitch - new Vector2(3);
        // The behaviour and the button share one Image and one Label: the behaviour updates them
        // each frame, and the button displays them.
        var rules = new SubBoardButton
        {
            BoardTabsPosPos = place,
            Image = new Image(Frames.Highlight.Sprite) { Size = size },
            labelTotal = new Label(Figure),
            SpriteNoBoard = Frames.Tooltip.Sprite,
            SpriteBoardCreated = Frames.Highlight.Sprite,
        };
        var button = new Button(Controls.Still(Frames.Tooltip.Sprite)) { Size = size }.Named(place.ToString());
        button.Pressed += _ => rules.OnPointerDown();
        // Only the signs of the resting place count, so that the buttons form a small map of the
        // sub-boards. Signs of (1, -1) put the button at (64, -42).
        var (x, y) = (Math.Sign(Board.RestingPlace(place).X), Math.Sign(Board.RestingPlace(place).Y));
        return button.Showing(rules.Image, rules.labelTotal).With(rules).At(new Vector2(x, y) * SubBoardPitch);
    }
}
