/*
 * Takes a name, refuses a blank or taken one with an error dialog, and otherwise adds a profile,
 * makes it active and leads on to the game mode. Enabling the dialog empties the field and selects
 * it after a short delay. On each frame the dialog follows the touch keyboard, moving up or back
 * as it comes and goes.
 */
using System.Globalization;

namespace Quillmere.Game;

/// <summary>Asks for a new profile's name.</summary>
public sealed class interfaceCreatePlayer : Behaviour
{
    private const float KeyboardDelay = 0.5f;
    private const float MoveSeconds = 0.5f;

    public Button btCancel { get; set; } = null!;

    public required InputField edName { get; init; }

    /// <summary>The dialog's height while a touch keyboard is up.</summary>
    public int PosYMobile { get; init; }

    /// <summary>The dialog is raised above the touch keyboard.</summary>
    public bool PosicaoMobile { get; private set; }

    private static SaveData Saved => Main.main.SaveData;

    public void ShowKeyboard() => edName.Select();

    public void NewPlayerOk()
    {
        var name = edName.Text.Trim();
        // All is true for an empty string, so this also catches an empty name. Trim leaves format
        // characters such as a zero-width joiner, hence the test of each character.
        if (name.All(IsInvisible))
            Main.main.formError.ShowError(Localizer.Translate("playernameblank"));
        else if (Saved.TemPlayer(name))
            Main.main.formError.ShowError(Localizer.Translate("alreadyexists", RichText.Literal(name)));
        else
            Create(name);
    }

    public void CloseNewPlayer() => Dialogs.CloseDialog(Node);

    protected override void OnEnable()
    {
        // The first profile has to be made, so cancelling is possible only once one exists.
        btCancel.Interactable = Saved.playerList.Count > 0;
        edName.Text = "";
        Run(ShowKeyboardSoon());
    }

    protected override void OnFrame()
    {
        // The move starts only when the two states differ, so once for each change and not on
        // every frame.
        if (PosicaoMobile == Platform.Current.Window.IsTouchKeyboardVisible)
            return;

        PosicaoMobile = !PosicaoMobile;
        Node.MoveYTo(PosicaoMobile ? PosYMobile : 0, MoveSeconds);
    }

    // Spaces of every width, and the joiners and marks that take no room of their own.
    private static bool IsInvisible(char letter) =>
        char.IsWhiteSpace(letter) || char.GetUnicodeCategory(letter) == UnicodeCategory.Format;

    private IEnumerable<Wait> ShowKeyboardSoon()
    {
        yield return Wait.RealSeconds(KeyboardDelay);
        ShowKeyboard();
    }

    private void Create(string name)
    {
        Saved.playerList.Add(new Player(name));
        Saved.ActivePlayerIndex = Saved.playerList.Count - 1;

        var chooser = MainMenu.instance!.formPlayers;
        // The chooser is taken down together with this dialog, so that the game mode dialog does
        // not open on top of it.
        Dialogs.Modals.Remove(chooser);
        chooser.Node.Active = false;
        Dialogs.CloseDialog(Node);
        Dialogs.ShowDialog(Main.main.formGameMode);
        Main.main.Save();
    }
}
