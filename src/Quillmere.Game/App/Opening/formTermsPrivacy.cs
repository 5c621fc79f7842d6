/*
 * Records the acceptance in the platform's preferences, where any number but 0 counts as accepted,
 * and opens the two documents as links.
 */
namespace Quillmere.Game;

/// <summary>Asks the player to accept the terms and the privacy policy.</summary>
public sealed class formTermsPrivacy : Behaviour
{
    private const string AcceptedKey = "TermsPrivacyAccepted";

    public static bool WereAccepted => Platform.Current.Preferences.GetInt(AcceptedKey) != 0;

    public void Privacy() => Links.Open(Links.Privacy);

    public void Terms() => Links.Open(Links.Terms);

    public void Close()
    {
        Platform.Current.Preferences.Set(AcceptedKey, 1);
        Main.main.Save();
        // Closing comes last, because PreLoading goes on to the main menu once this node is
        // inactive.
        Dialogs.CloseDialog(Node);
    }

    protected override void OnDisable() => Log.Info("Privacy Ready");
}
