/*
 * Runs the screen of games with its contact links. Opening it starts the download of the list on
 * the application object, and Close starts loading the main menu while OnFrame fades the group
 * out.
 */
namespace Quillmere.Game;

/// <summary>The screen that shows the maker's games.</summary>
public sealed partial class crosspromotion : Behaviour
{
    private const float FadePerSecond = 2;

    public static crosspromotion? instance { get; private set; }

    public required Node CrossGroup { get; init; }

    public string Email { get; } = Main.main.Config.MailAddress;

    public string FacebookURL { get; } = Main.main.Config.FacebookAddress;

    public string TwitterURL { get; } = Main.main.Config.TwitterAddress;

    public bool Closing { get; private set; }

    public void SendEmail() => SendMailCrossPlatform.SendEmail(Email, MainBase.ProductName, "");

    public void Facebook() => Links.Open(FacebookURL);

    public void Twitter() => Links.Open(TwitterURL);

    public void Close()
    {
        // OnFrame starts the fade on this flag, which stays set for the rest of the screen's life.
        Closing = true;
        LoadingScreen.LoadLevel(SceneNames.MainMenu);
    }

    protected override void OnWake() => instance = this;

    // On the application object, so that it finishes even if the screen closes.
    protected override void OnStart() => Main.main.Run(UpdateCrossPromotion());

    protected override void OnFrame()
    {
        // At 2 per second, full alpha is gone in half a second; the floor of 0 catches the last
        // step.
        if (Closing)
            CrossGroup.Alpha = Math.Max(CrossGroup.Alpha - FadePerSecond * Time.Delta, 0);
    }

    protected override void OnDisable() => instance = null;
}
