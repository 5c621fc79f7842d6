/*
 * Plays the menu's entrance and then watches over the profiles. OnWake hides the bar and lifts the
 * black, and OnStart runs Enter, which animates the parts into place. From then on OnFrame keeps
 * the welcome line current and, when no modal dialog or loading is in the way, settles one matter
 * a frame: an unreadable save, an empty player list or an unusable active profile. Main.main must
 * exist before the menu wakes.
 */
namespace Quillmere.Game;

/// <summary>The main menu. It sees to it that there is always an active profile, or a dialog that asks for one.</summary>
public sealed partial class MainMenu : Behaviour
{
    private const string EditorsProfile = "Player(Editor)";
    private const float BarHidden = -151;
    private const float BarShown = 49;
    private const float EntranceDelay = 1.5f;
    private const float EntranceBlock = 2;
    private const float ChatDelay = 2.5f;
    private const float WelcomeSeconds = 0.2f;
    private const float WelcomeBackAlpha = 0.4f;
    private const float AskNameDelay = 2;

    /// <summary>
    /// What the welcome line last showed. It starts with no language, so the first frame writes the
    /// line even when there is no profile.
    /// </summary>
    private (string? Name, string Language) welcomed;

    public static MainMenu? instance { get; private set; }

    /// <summary>The strip behind the welcome line.</summary>
    public required Image edWelcomeBack { get; init; }

    public required Label edWelcome { get; init; }

    public required Label BuildVersion { get; init; }

    public required Dialog formCreatePlayer { get; init; }

    public required Dialog formPlayers { get; init; }

    /// <summary>Its height is measured from the bottom of the view.</summary>
    public required Node BottomBar { get; init; }

    protected override void OnWake()
    {
        instance = this;
        BuildVersion.Text =
            $"<color=white>Version</color> {MainBase.Version} <color=white>- Build</color> {MainBase.VersionDate}";
        BuildVersion.Visible = MainBase.IsCheatEnabled;
        BottomBar.Position = new Vector2(0, BarHidden);
        MainBase.FadeOutBlack();
    }

    protected override void OnEnable() => LoadingScreen.AlreadyShowedMainMenu = true;

    protected override void OnStart() => Run(Enter());

    protected override void OnFrame()
    {
        Welcome();
        // Waiting for open dialogs keeps the messages in order: the player closes the error about
        // the save before being asked for a name.
        if (Dialogs.HasModals || LoadingScreen.LoadingNow)
            return;

        if (Main.main.UnreadableSave is { } keptAs)
        {
            // Cleared before the dialog opens, so that the player is told only once.
            Main.main.UnreadableSave = null;
            Main.main.formError.ShowError(Localizer.Translate("saveunreadable", keptAs));
        }
        else if (Main.main.SaveData.playerList.Count == 0)
        {
            Dialogs.ShowDialog(formCreatePlayer, AskNameDelay);
        }
        else if (!MainBase.HasPlayer || MainBase.player.Name == "")
        {
            // The list has at least one entry here, so index 0 is valid. A name that Enter has
            // blanked also ends up here.
            Main.main.SaveData.ActivePlayerIndex = 0;
        }
    }

    protected override void OnDestroy() => instance = null;

    private IEnumerable<Wait> Enter()
    {
        LoadingScreen.LasttLevelLoaded = SceneNames.MainMenu;
        yield return Wait.EndOfFrame;

        // A blank name makes OnFrame turn to the first profile in the list.
        if (MainBase.HasPlayer && MainBase.player.Name == EditorsProfile)
            MainBase.player.Name = "";

        // Each part is first set to its hidden state and then animated after the delay, so nothing
        // flashes up before its turn.
        btExtras.Faded(0).FadeTo(1, 1).Eased(Ease.OutSine).Delayed(EntranceDelay);
        edWelcomeBack.Tinted(default).TintTo(Color.Black.WithAlpha(WelcomeBackAlpha), WelcomeSeconds).Delayed(EntranceDelay);
        edWelcome.Scaled(0).ScaleTo(1, WelcomeSeconds).Eased(Ease.OutBack).Delayed(EntranceDelay);
        BottomBar.MoveYTo(BarShown, 1).Eased(Ease.InBounce).Delayed(EntranceDelay);
        Sound.Play("sfx_menu_in", delay: EntranceDelay);
        // Input comes back after 2 seconds: the welcome line is complete at 1.7, while the bar
        // moves until 2.5.
        MainBase.SetBlockedUiTickCount(EntranceBlock);
        ShowButtonsOfEdition();
        btDiscord.Faded(0).FadeTo(1, 0.5f).Eased(Ease.OutBack).Delayed(ChatDelay);
    }

    private void Welcome()
    {
        // Name and language are compared together, since a change of either alters the text.
        var now = (Main.main.SaveData.ActivePlayer?.Name, Localizer.CurrentLanguage);
        if (welcomed == now)
            return;

        welcomed = now;
        // Without a profile the line uses the general word for a player, or nothing if the texts
        // have no such term.
        var name = now.Name ?? (Localizer.Has("player") ? Localizer.Translate("player") : "");
        // Literal, so that markup typed into a name is shown and not obeyed.
        edWelcome.SetTerm("welcome", RichText.Literal(name));
    }
}
