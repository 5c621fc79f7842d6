/*
 * Shows the rating dialog, passes the player's answer on to RateControl and closes again; the rate
 * button pulses for as long as the dialog is enabled.
 */
namespace Quillmere.Game;

/// <summary>Asks the player to rate the game in its store.</summary>
public sealed class formRate : Behaviour
{
    private const float PulseScale = 1.15f;

    public required Button btRateNow { get; init; }

    public required Label labelRate { get; init; }

    public void Show()
    {
        // Next to last, so that one sibling still comes after it: among six children it gets index
        // 4.
        Node.SiblingIndex = Node.Parent!.Children.Count - 2;
        Dialogs.ShowDialog(Node);
    }

    public void RateNow()
    {
        // Set before RateControl.RateNow, whose Save stores it; at the next start DontAsk holds
        // only if this matches the running version.
        RateControl.instance?.LastVersionRated = MainBase.Version;
        RateControl.RateNow();
        Dialogs.CloseDialog(Node);
    }

    public void RemindLater() => Dialogs.CloseDialog(Node);

    public void NoThanks()
    {
        RateControl.instance?.DontAsk = true;
        RateControl.instance?.Save();
        Dialogs.CloseDialog(Node);
    }

    protected override void OnEnable()
    {
        labelRate.SetTerm("rategametext", $"<color=white>{MainBase.ProductName}</color>");
        btRateNow.ScaleTo(PulseScale, 1).Eased(Ease.InOutSine).Yoyo();
    }

    protected override void OnDisable()
    {
        // A pulse that is cut off can leave the button enlarged, so its scale is set back for the
        // next showing.
        btRateNow.KillTweens();
        btRateNow.SetScale(1);
    }
}
