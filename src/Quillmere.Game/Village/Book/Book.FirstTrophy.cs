namespace Quillmere.Game;

// The help that points at the first trophy to be claimed.
public sealed partial class Book
{
    private const float LowestInfoY = -339;
    private const float RaisedInfoY = 150;

    /// <summary>The arrow at the claim button.</summary>
    public required Node btClainArrow { get; init; }

    public required Node FirstTrophyDialog { get; init; }

    public required Node FirstTrophyDialogBlack { get; init; }

    public required Node FirstTrophyDialogInfo { get; init; }

    /// <summary>The row of the last trophy that was announced.</summary>
    public Trophy? FirstTrophy { get; set; }

    public void PlaceFirstTrophyHelp(Vector2 claimButton)
    {
        FirstTrophyDialogBlack.WorldPosition = claimButton + new Vector2(120, 50);
        FirstTrophyDialogInfo.WorldPosition = claimButton + new Vector2(220, -170);
        btClainArrow.WorldPosition = claimButton + new Vector2(170, 0);
        if (FirstTrophyDialogInfo.Y < LowestInfoY)
            FirstTrophyDialogInfo.Y = RaisedInfoY;
    }

    public void ShowFirstTrophyHelp()
    {
        FirstTrophyDialog.Active = btClainArrow.Active = true;
        btClainArrow.Alpha = 1;
        FirstTrophyDialogInfo.FadeTo(1, 1);
    }

    public void HideClainArrow()
    {
        if (btClainArrow.Active)
            btClainArrow.FadeTo(0, 1).OnComplete(() => FirstTrophyDialog.Active = btClainArrow.Active = false);
    }
}
