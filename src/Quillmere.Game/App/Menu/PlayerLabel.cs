/*
 * Rewrites the label on every frame from the active profile, so a new value or another profile
 * shows without any notice being sent. While no profile is active, the label keeps its last text.
 */
namespace Quillmere.Game;

public enum PlayerLabelInfo
{
    Level,
    Score,
    Gold,
    LevelFormatted,
}

/// <summary>Keeps the label that it is on showing one value of the active profile.</summary>
public sealed class PlayerLabel : Behaviour
{
    private string LevelText = "";

    public PlayerLabelInfo Info { get; init; }

    private Label labelActive => (Label)Node;

    protected override void OnStart() => LevelText = Localizer.Translate("level");

    protected override void OnFrame()
    {
        if (Main.main.SaveData.ActivePlayer?.SaveData is not { } profile)
            return;

        // Score is written as invariant digits, whatever the culture; Level and Gold share the
        // last branch.
        if (Info == PlayerLabelInfo.Score)
            labelActive.Text = FormattableString.Invariant($"{profile.Score}");
        else if (Info == PlayerLabelInfo.LevelFormatted)
            labelActive.SetNumber(profile.Level, LevelText);
        else
            labelActive.SetNumber(Info == PlayerLabelInfo.Gold ? profile.Gold : profile.Level);
    }
}
