/*
 * Fills a fixed set of toggles from the saved profiles and turns the toggle that is on into the
 * active profile. Enabling the dialog rebuilds the list; a slot's change then goes through
 * SetSelectedIndex, and Ok writes the choice to the save data. Delete only asks: the deletion form
 * comes back through instance to read SelectedIndex and to refresh the list.
 */
namespace Quillmere.Game;

/// <summary>The profile chooser.</summary>
public sealed class MainMenu_Players : Behaviour
{
    public const int Slots = 5;

    /// <summary>The name of the child that shows a slot's profile.</summary>
    public const string SlotLabel = "ButtonLabel";

    public static MainMenu_Players? instance { get; private set; }

    public Button btDelete { get; set; } = null!;

    public Button btNew { get; set; } = null!;

    public required Label deleteplayertext { get; init; }

    public required Dialog dialogDeletePlayer { get; init; }

    public List<Toggle> PlayersList { get; } = [];

    public ToggleGroup ToggleGroup { get; } = new();

    public int SelectedIndex { get; private set; } = -1;

    private static SaveData Saved => Main.main.SaveData;

    public void UpdatePlayerList()
    {
        var profiles = Saved.playerList;
        if (profiles.Count > 0)
            SelectedIndex = Saved.ActivePlayerIndex;

        // The marks are set one by one, so for a moment no slot may be on; the group has to allow
        // that until the loop ends.
        ToggleGroup.AllowNone = true;
        foreach (var (index, slot) in PlayersList.Index())
        {
            // A slot past the end of the list gets a null profile: with two profiles, slots 2 to 4
            // turn blank and cannot be chosen.
            var (profile, label) = (profiles.ElementAtOrDefault(index), (Label)slot.FindNamed(SlotLabel)!);
            label.Text = $" {RichText.Literal(profile?.Name ?? "")} ";
            label.Active = slot.Interactable = profile != null;
            slot.IsOn = profile != null && profile == Saved.ActivePlayer;
        }

        btNew.Interactable = profiles.Count < Slots;
        btDelete.Interactable = profiles.Count > 1;
        ToggleGroup.AllowNone = false;
    }

    public void SetSelectedIndex(int index)
    {
        // A change that turns a slot off must not move the selection to it.
        if (PlayersList[index].IsOn)
            SelectedIndex = index;
    }

    public void New() => Dialogs.ShowDialog(MainMenu.instance!.formCreatePlayer);

    public void Ok()
    {
        Saved.ActivePlayerIndex = SelectedIndex;
        Dialogs.CloseDialog(Node);
    }

    public void Delete()
    {
        deleteplayertext.SetTerm("areyousuredeleteplayer", RichText.Literal(Saved.playerList[SelectedIndex].Name));
        Dialogs.ShowDialog(dialogDeletePlayer);
    }

    protected override void OnEnable() => UpdatePlayerList();

    protected override void OnStart() => instance = this;

    protected override void OnDestroy() => instance = null;
}
