namespace Quillmere.Game;

/// <summary>The first scene of editions without splash pictures. The app stores' editions show their terms here, once.</summary>
public sealed class PreLoading : Behaviour
{
    public required formTermsPrivacy formTermsPrivacy { get; init; }

    protected override void OnStart() => Run(GoToMenu());

    private IEnumerable<Wait> GoToMenu()
    {
        if (Platform.Current.Device != DeviceKind.Console && Main.IsMobile && !formTermsPrivacy.WereAccepted)
        {
            Dialogs.ShowDialog(formTermsPrivacy.Node);
            yield return Wait.Until(() => !formTermsPrivacy.Node.Active);
        }

        LoadingScreen.LoadLevel(SceneNames.MainMenu);
    }
}
