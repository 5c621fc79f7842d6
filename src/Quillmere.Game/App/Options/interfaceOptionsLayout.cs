/*
 * Builds the options dialog: Build makes the form with its controls, connects their events to the
 * form's handlers, and lays out a window of two halves above a row of buttons. AddLanguages then
 * fills a second window, of the same size and place, on a shade that starts hidden. A step run
 * with the frames decides which buttons answer for OK and Escape, depending on whether that shade
 * is showing.
 */
namespace Quillmere.Game;

internal static class interfaceOptionsLayout
{
    private const float HalfWidth = 400;
    /// <summary>
    /// The width for a half's content: 400 less 40 leaves 360.
    /// </summary>
    private const float Inner = HalfWidth - 40;

    public static Dialog Build()
    {
        // Each group ties its own radios together, so choosing a difficulty leaves the mode alone.
        var (modes, difficulties) = (new ToggleGroup(), new ToggleGroup());
        var form = new interfaceOptions
        {
            MusicVolume = Slider.Brass(Inner - 54).Named("musicvolume"),
            SFXVolume = Slider.Brass(Inner - 54).Named("soundvolume"),
            cbFullScreen = Toggle.Check("fullscreen", Inner),
            cbCustomCursor = Toggle.Check("customcursor", Inner),
            cbShowHelp = Toggle.Check("showhelp", Inner),
            cbShowHint = Toggle.Check("showhint", Inner),
            cbRelaxed = Choice("relaxed", "icon_relaxed", modes),
            cbChallenge = Choice("challenge", "icon_moves", modes),
            cbTimed = Choice("timed", "icon_clock", modes),
            cbCasual = Choice("casual", "icon_casual", difficulties),
            cbExpert = Choice("expert", "icon_expert", difficulties),
            btFlag = Image.Fitted(null, 44),
            LanguagePanel = new Shade(Palette.Night.WithAlpha(0.6f)).Blocking(),
        };

        // The handlers are the form's own methods, so they can be connected only once the form
        // exists.
        form.MusicVolume.Changed += form.SetMusicVolume;
        form.SFXVolume.Changed += form.SetSFXVolume;
        // The sample sound waits for the release; on Changed it would play again and again during
        // a drag.
        form.SFXVolume.Released += _ => Sound.Play("sfx-coins");
        form.cbFullScreen.Changed += form.FullScreen;
        form.cbCustomCursor.Changed += form.CustomCursor;
        form.cbShowHelp.Changed += form.ShowHelp;
        form.cbShowHint.Changed += form.ShowHint;

        var (ok, cancel) = (Button.Green("ok", form.Ok), Button.Red("cancel", form.Cancel));
        var language = Button.Wood("language", form.Language, width: 270).WithIcon(form.btFlag);
        var window = new Window("options", width: 940)
        {
            new Row { SoundAndDisplay(form), WayOfPlaying(form) },
            new Row { language, cancel, ok },
        };

        // This comes after the options window is made, because the language window takes its size
        // from it.
        var closeLanguages = AddLanguages(form, window);
        var dialog = new Node { window.At(0, -14), form.LanguagePanel.Inactive() }.AsDialog(form, ok, cancel);
        // While the languages show, OK and Escape both go to their close button; otherwise a key
        // could close the whole dialog from underneath them.
        dialog.Node.Add(new FrameStep(() =>
            (dialog.OkButton, dialog.EscapeButton) =
                form.LanguagePanel.Active ? (closeLanguages, closeLanguages) : (ok, cancel)));
        return dialog;
    }

    private static Panel SoundAndDisplay(interfaceOptions form) => Half(
        Heading("musicvolume"),
        new Row { Image.Fitted("icon_music", 40), form.MusicVolume },
        new Widget().Sized(1, 4),
        Heading("soundvolume"),
        new Row { Image.Fitted("icon_sound", 40), form.SFXVolume },
        new Widget().Sized(1, 14),
        form.cbShowHelp,
        form.cbShowHint,
        form.cbFullScreen,

        // It comes and goes with the mouse, so it keeps its room: nothing may shift under the pointer.
        new Widget { Size = form.cbCustomCursor.Size }.With(form.cbCustomCursor));

    private static Panel WayOfPlaying(interfaceOptions form) => Half(
        Heading("gamemode"),
        form.cbRelaxed,
        form.cbChallenge,
        form.cbTimed,
        new Widget().Sized(1, 4),
        Heading("difficulty"),
        form.cbCasual,
        form.cbExpert,
        new Widget().Sized(1, 4),
        Button.Wood("explainmodes", form.ChangeGameMode, 320, 50).WithIcon("icon_hint"));

    /// <summary>
    /// Both halves share one fixed size, so they line up even though their rows differ.
    /// </summary>
    private static Panel Half(params ReadOnlySpan<Node> rows) => new Panel(Frames.Inset, HalfWidth, 474) { Gap = 6 }.With(rows);

    private static Label Heading(string term) =>
        Label.Of(term, TextStyles.Strong with { Size = 24, Align = Align.Start }, Inner, 34);

    private static Toggle Choice(string term, string icon, ToggleGroup group)
    {
        var toggle = Toggle.Radio(term, Inner, group);
        // The caption is narrowed to 360 - 98 = 262 and moved 24 to the right, which leaves room
        // for the icon at 70 - 180 = -110 from the middle.
        toggle.Caption.Sized(Inner - 98, 46).X += 24;
        return toggle.With(Image.Fitted(icon, 40).At(70 - Inner / 2, 0));
    }

    /// <returns>The button that closes the panel.</returns>
    /// <param name="over">The options window, which the panel covers exactly, so that no second title shows above its own.</param>
    private static Button AddLanguages(interfaceOptions form, Window over)
    {
        // The names are looked up by the language's English name, and a language without an entry
        // in the file throws here.
        var (group, ownNames) = (new ToggleGroup(), Content.ReadJson<Dictionary<string, string>>("design/languages.json"));
        foreach (var language in GameUtils.RealLanguages)
        {
            var (name, button) = (language.AsLanguageName(), new LanguageButton { GameLanguage = language });
            var caption = new Label(TextStyles.Body with { Size = 21, Weight = FontWeight.Bold }) { Text = ownNames[name] };
            var card = Toggle.Card(176, 116, group).Named(name).With(button)
                .Showing(new Image(interfaceOptions.FlagOf(name)).At(0, 17), caption.Sized(156, 30).At(0, -30));
            card.Pressed += _ => button.Choose();
            card.OnClick = button.Choose;
            form.LanguageToggles.Add(card);
        }

        var close = Button.Green("close", form.LanguageClose);
        // Four cards go to a row and the last row takes the rest: ten languages would give rows of
        // 4, 4 and 2.
        var rows = form.LanguageToggles.Chunk(4).Select(cards => new Row { cards });
        var window = new Window("language", over.Size.X) { new Column { rows }, close };
        // The options window's size is copied again with the frames, so the cover still fits if
        // that window is resized after this point.
        window.Add(new FrameStep(() => window.Size = over.Size));
        form.LanguagePanel.Add(window.At(0, -14));
        return close;
    }
}
