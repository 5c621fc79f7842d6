/*
 * Builds the windows of the chooser, of the creation form and of the deletion question, and wires
 * their buttons to the behaviours that do the work. Each form is made before its buttons, because
 * the buttons call its methods, and buttons that a form switches on and off are assigned to it
 * afterwards. BuildChooser also makes the deletion dialog and hands it out to its caller.
 */
namespace Quillmere.Game;

/// <summary>The three dialogs that choose, make and delete profiles.</summary>
internal static class ProfilesLayout
{
    private const float SlotWidth = 540;
    private const int LongestName = 24;

    public static Dialog BuildChooser(out Dialog dialogDeletePlayer)
    {
        var question = new Label(TextStyles.Body).Sized(420, 0);
        // Made first, since the chooser's form needs both the dialog and its question label when
        // it is constructed.
        dialogDeletePlayer = BuildDelete(question);
        var form = new MainMenu_Players { deleteplayertext = question, dialogDeletePlayer = dialogDeletePlayer };
        // Added in index order, because the chooser pairs a slot with the profile at the same
        // position in the saved list.
        form.PlayersList.AddRange(Enumerable.Range(0, MainMenu_Players.Slots).Select(index => Slot(form, index)));

        var ok = Button.Green("ok", form.Ok, 170);
        var window = new Window("players", width: 680)
        {
            new Panel(Frames.Inset) { Gap = 8 }.With([.. form.PlayersList]),
            new Row
            {
                (form.btNew = Button.Wood("newplayer", form.New, 185)),
                (form.btDelete = Button.Red("deleteplayer", form.Delete, 185)),
                ok,
            },
        };

        return window.AsDialog(form, ok, escape: window.AddCloseButton(() => Dialogs.CloseDialog(form.Node)));
    }

    public static Dialog BuildCreate()
    {
        var field = InputField.Parchment(380, LongestName, FitsRanking).Named("name");
        var form = new interfaceCreatePlayer { edName = field, PosYMobile = 130 };
        var ok = Button.Green("ok", form.NewPlayerOk);
        form.btCancel = Button.Red("cancel", form.CloseNewPlayer);
        var window = new Window("yourname", width: 720)
        {
            new Row
            {
                new Cameo(196, 196, new Image("portrait_maristel").Scaled(0.46f).At(4, -158)),
                new Column { Label.Of("yournametext", TextStyles.Body with { Size = 23 }, 390, 100), form.edName },
            },
            new Row { form.btCancel, ok },
        };

        var dialog = window.At(0, 40).AsDialog(form, ok, form.btCancel);
        dialog.FocusOnShow = form.edName;
        // Submitting the field counts as pressing ok only while this dialog is on top and input is
        // not blocked, so not while the error dialog lies over it.
        form.edName.Submitted += _ =>
        {
            if (Dialogs.Top == dialog && !MainBase.IsUiBlocked)
                ok.Submit();
        };
        return dialog;
    }

    // A name has to fit a row of the rankings as it stands, whatever script it is in.
    private static bool FitsRanking(string name)
    {
        // A label made just for measuring, in the style of the rankings: if the name fits only at
        // less than the style's own size, it is refused.
        var row = formLevelCompletedLayout.RankingName();
        row.Text = RichText.Literal(name);
        return row.FittedSize >= row.Style.Size;
    }

    private static Dialog BuildDelete(Label question)
    {
        var form = new formDeletePlayer();
        var (delete, keep) = (Button.Red("deleteplayer", form.DeletePlayerOk), Button.Wood("cancel", form.DeletePlayerCancel));
        var window = new Window("deleteplayertitle", width: 640)
        {
            new Row { Image.Fitted("icon_warning", 84), question },
            new Row { keep, delete },
        };

        // A deletion cannot be undone, so it takes a press on its own button.
        var dialog = window.AsDialog(form, escape: keep);
        // Focus starts on the button that keeps the profile, so a hasty confirmation deletes
        // nothing.
        dialog.FocusOnShow = keep;
        return dialog;
    }

    private static Toggle Slot(MainMenu_Players form, int index)
    {
        var level = new Label(TextStyles.Note with { Align = Align.End, Color = Palette.Sepia }).Sized(130, 30).At(200, 0);
        var name = new Label(TextStyles.Strong with { Align = Align.Start }).Sized(320, 44).Named(MainMenu_Players.SlotLabel);
        name.At(-25, 2).With(Image.Fitted("icon_player", 44).At(-190, 0), level);

        // The level last seen by this slot, kept by the closure so that the term is set only when
        // the level changes.
        var shownLevel = 0;
        name.Add(new FrameStep(() =>
        {
            // The true level is remembered and only the text is capped at LastLevel; remembering
            // the capped value would set the term on every frame once a level passed the cap.
            // After a deletion another profile may move into the slot, and its different level is
            // picked up here too.
            if (Main.main.SaveData.playerList.ElementAtOrDefault(index)?.SaveData.Level is { } now && now != shownLevel)
                level.SetTerm("level", Math.Min(shownLevel = now, PlayerSaveData.LastLevel));
        }));

        // Node names count from 1 while the index counts from 0, so index 0 is "slot1".
        var slot = Toggle.Card(SlotWidth, 66, form.ToggleGroup).Named($"slot{index + 1}").Showing(name);
        slot.Look = Controls.KeyLook with { Disabled = "frame_inset" };
        slot.Changed += _ => form.SetSelectedIndex(index);
        return slot;
    }
}
