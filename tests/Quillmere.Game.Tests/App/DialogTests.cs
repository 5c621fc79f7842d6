/*
 * Drives a hosted game through key presses and simulated time to check how modal dialogs stack,
 * block input, reopen and give way to a scene change. xUnit builds a new instance for each test
 * case, so each starts with its own host, already waited on until it takes input, and an empty
 * trace. Callbacks append a word to the trace, and comparing it with the expected list checks both
 * their order and how often they ran. Closable supplies the dialogs.
 */
namespace Quillmere.Game.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly GameHost game = GameHost.At(GameHost.EmptyScene);
    private readonly List<string> trace = [];

    public DialogTests() => game.WaitForInput();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Escape_reaches_only_the_top_dialog_and_then_the_screen_and_is_dropped_while_blocked()
    {
        Scenes.Active.Add(new ReturnEscapeEvent { EscapeEvent = () => trace.Add("screen") });
        var (first, second) = (Closable(), Closable());
        Dialogs.ShowDialog(first, onClose: () => trace.Add("first"));
        Dialogs.ShowDialog(second, onClose: () => trace.Add("second"));

        // Both dialogs are still appearing, so this press is dropped and two modals remain.
        // Without the wait after each press, the next one would be lost in the same way.
        game.Press(Key.Escape);
        game.WaitForInput();
        Assert.Equal(2, Dialogs.Modals.Count);

        game.Press(Key.Escape);
        game.WaitForInput();
        Assert.Same(first.FocusOnShow, Focus.Current);

        game.Press(GamepadButton.East);
        game.WaitForInput();
        game.Press(Key.Escape);
        Assert.Equal(["second", "first", "screen"], trace);
    }

    [Fact]
    public void A_delayed_dialog_takes_the_pointer_at_once_and_dims_and_unblocks_on_time()
    {
        var dialog = Closable();
        Dialogs.ShowDialog(dialog, delay: 2);

        game.Run(1.9f);
        Assert.Equal((0, false), (dialog.Node.Alpha, game.SoundsPlayed.Contains("sfx-frame-show")));
        // This brings the time to 2.65 s, past the delay of 2 but still inside the fade; the next
        // step, to 2.75 s, is past its end.
        game.Run(0.75f);
        Assert.True(MainBase.IsUiBlocked);
        game.Run(0.1f);
        Assert.Equal((0.7f, false), (dialog.Black!.Alpha, MainBase.IsUiBlocked));
        Assert.Same(dialog.Black, PointerRouter.HitTest(new Vector2(660, 380)));
    }

    [Theory]
    [InlineData(ShowDialogEffect.Fade, true)]
    [InlineData(ShowDialogEffect.Fade, false)]
    [InlineData(ShowDialogEffect.Move, true)]
    public void A_dialog_opened_again_while_closing_stays_open_and_each_callback_runs_once(
        ShowDialogEffect effect, bool hasCanvasGroup)
    {
        var dialog = Closable();
        dialog.HasCanvasGroup = hasCanvasGroup;
        Dialogs.ShowDialog(dialog, 0, effect, () => trace.Add("shown"), () => trace.Add("closed"));
        game.WaitForInput();
        dialog.CloseDialog();
        // Stops partway through closing, so that the second ShowDialog meets a running animation.
        // That call passes no callbacks, so a repeated word in the trace would come from the first
        // pair.
        game.Run(0.3f);

        Dialogs.ShowDialog(dialog, 0, effect);
        game.Run(2);

        Assert.Equal(["shown", "closed"], trace);
        Assert.Equal((true, 1, Vector2.One, Vector2.Zero),
            (dialog.Node.Active, dialog.Node.Alpha, dialog.Node.Scale, dialog.Node.Position));
    }

    // The second request comes while the old scene fades to black, or from the loading scene.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    public void A_change_of_scene_ends_every_dialog_ignores_a_second_request_and_frees_the_UI_half_a_second_after(
        float secondRequestAfter)
    {
        Scenes.Register(new Scene("target", () => new Node()));
        Dialogs.ShowDialog(Closable(), onClose: () => trace.Add("closed"));
        Main.main.formError.ShowError("shared");

        LoadingScreen.LoadLevel("target");
        game.Run(secondRequestAfter);
        LoadingScreen.LoadLevel(GameHost.EmptyScene);
        Assert.Equal("target", LoadingScreen.LevelToLoad);
        game.WaitForScene("target");

        Assert.Equal(["closed"], trace);
        Assert.False(Dialogs.HasModals || Main.main.formError.Node.Active);
        // The block must outlast the arrival of the scene by half a second: it still holds after
        // 0.45 s and is gone after 0.55 s.
        game.Run(0.45f);
        Assert.True(MainBase.IsUiBlocked);
        game.Run(0.1f);
        Assert.False(MainBase.IsUiBlocked || Main.main.BlackFront.Active);
    }

    [Theory]
    [InlineData("")]
    [InlineData("nowhere")]
    public void A_scene_that_does_not_exist_is_refused_without_blocking(string name)
    {
        LoadingScreen.LoadLevel(name);

        Assert.Single(game.TakeErrors());
        Assert.False(MainBase.IsUiBlocked || LoadingScreen.LoadingNow);
    }

    [Fact]
    public void A_held_button_acts_on_every_frame()
    {
        Scenes.Active.Add(new DownPressedButton(Controls.RoundLook, () => trace.Add("held")));
        game.MoveMouse(Vector2.Zero);

        game.MouseDown();
        game.Step(9);
        game.MouseUp();

        // Nine steps lie between press and release, so the tenth call comes from a frame run by
        // the mouse calls.
        Assert.Equal(10, trace.Count);
    }

    private static Dialog Closable()
    {
        // The handler closes whichever dialog is on top, because its own does not exist yet when
        // the button is made.
        var button = Button.Green("ok", () => Dialogs.Top!.CloseDialog());
        var dialog = new Window("help", 500) { button }.AsDialog(ok: button, escape: button);
        Scenes.Active.Add(dialog.Node);
        return dialog;
    }
}
