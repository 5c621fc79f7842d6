/*
 * Builds the editor's three dialogs: the load and save lists of level slots, and the objectives
 * form. Each passes through Framed, which puts the content in a window with a close button and
 * ties it to the Behaviour that runs it. Slots takes its two grids from the form, while SlotGrid,
 * Slot and FitLists are the pieces for making, filling and sizing such grids. Objectives builds
 * its rows first and then hands them to the form.
 */
using static Quillmere.Game.EditorStyle;

namespace Quillmere.Game;

internal static class EditorDialogsLayout
{
    private const float ListWidth = 510;
    private const float ListHeight = 540;
    private const float SlotHeight = 34;

    /// <summary>
    /// Indexed by the numeric value of SlotState, so the order here must follow that of the enum.
    /// </summary>
    private static readonly Color[] SlotTints = [Color.Hex(0x54486a), Color.Hex(0x9fd4ff), Palette.Gold];

    private static readonly (BoardObjectiveType Type, string Picture)[] Pieces =
    [
        (BoardObjectiveType.GoldenTile, "golden_tile"), (BoardObjectiveType.GoldNugget, "earth_gold_nugget"),
        (BoardObjectiveType.Earth, "earth_01"), (BoardObjectiveType.Box, "box"), (BoardObjectiveType.Rock, "rock_01"),
        (BoardObjectiveType.Metal, "metal_01"), (BoardObjectiveType.Chain, "chain"), (BoardObjectiveType.Ice, "ice_01"),
        (BoardObjectiveType.StoneLava, "stone_lava"),
    ];

    public static Grid SlotGrid(string name) => new Grid(columns: 10) { Gap = 2 }.Named(name);

    public static Button Slot(string caption, SlotState state, Action onClick)
    {
        // Free slots get light lettering and all others dark, to stand out from their tints.
        var lettering = TextStyles.Strong with { Size = 17, Color = state == SlotState.Free ? Palette.Cream : Palette.Ink };
        return new Button(Controls.KeyLook, onClick).Sized(48, SlotHeight).Tinted(SlotTints[(int)state]).Named(caption)
            .Showing(new Label(lettering, caption).Sized(42, 24).At(0, 1));
    }

    public static Dialog Slots(string title, EditorSlots form) => Framed(title, 1140, form, new Row
    {
        SlotList("Casual", form.Buttons),
        SlotList("Expert", form.ButtonsExpert),
    });

    /// <summary>Makes both lists as tall as the longer needs, up to a height that scrolls, so that a few files fill no empty page.</summary>
    public static void FitLists(params Grid[] lists)
    {
        // Lists 70 and 200 high both get 200; empty ones still get 34, and beyond 540 the view
        // scrolls. At least one list is needed, as Max throws on none.
        var height = Math.Clamp(lists.Max(list => list.Size.Y), SlotHeight, ListHeight);
        foreach (var list in lists)
        {
            if (list.Parent is ScrollView view)
                view.Size = view.Size with { Y = height };
        }
    }

    public static EditorLevelObjectives Objectives()
    {
        var pieces = new Grid(columns: 3) { Pieces.Select(piece => Objective(piece.Type, piece.Picture)) };
        // One row for each colour a level can have, from Token1 to Token1 + 4, which relies on
        // those enum values being consecutive.
        var colours = new Grid(columns: 3)
        {
            Enumerable.Range(0, BoardEditor.ColoursInLevel).Select(index => Objective(BoardObjectiveType.Token1 + index, null)),
        };
        var content = new Column
        {
            new Label(TextStyles.Note, "No count can exceed what the board holds; gold and nuggets follow it.").Sized(740, 40),
            pieces,
            new Image("book_divider"),
            colours,
        };
        // The rows are collected from the finished content, so both grids must already be in it.
        var form = new EditorLevelObjectives { Objectives = content.FindAll<EditorBoardObjective>() };
        Framed("Objectives", 860, form, content);
        return form;
    }

    private static Dialog Framed(string title, float width, Behaviour form, Node content)
    {
        var window = new Window("", width) { content };
        window.Title.Text = title;
        // The lambda reads form.Node only when the button is pressed, by which time the form
        // belongs to the window.
        return window.At(0, -14).AsDialog(form, escape: window.AddCloseButton(() => Dialogs.CloseDialog(form.Node)));
    }

    private static Node SlotList(string heading, Grid slots) =>
        new Column { Gap = 4 }.With(new Label(TextStyles.Strong, heading), new ScrollView(ListWidth, ListHeight, slots));

    private static Node Objective(BoardObjectiveType type, string? picture)
    {
        var row = new EditorBoardObjective { ObjectiveType = type, label = new Label(Figure), Image = Image.Fitted(null, 48) };
        // Colour rows start without a picture, since their colour depends on the level;
        // UpdateBoardObjectives sets their spriteId later.
        if (picture != null)
            row.Image.Sprite = picture;

        return Well(240, 72).With(row)
            .With(row.Image.At(-82, 0), Stepper(type.ToString(), row.label, row.Minus, row.Plus, reach: 56, side: 38).At(30, 0));
    }
}
