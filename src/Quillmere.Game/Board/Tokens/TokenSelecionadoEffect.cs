/*
 * Pulses ObjectToScale and shows Mark while Active is set. A change of Active replaces the tween
 * before it, and despawning hides the mark and restores full size.
 */
namespace Quillmere.Game;

/// <summary>The pulse of the selected token.</summary>
public sealed class TokenSelecionadoEffect : Behaviour
{
    private Tween? SelectedEffect;
    private bool active;

    public required Node ObjectToScale { get; init; }

    /// <summary>The brackets round the selected token.</summary>
    public required Node Mark { get; init; }

    public bool Active
    {
        get => active;
        set
        {
            // Setting the same value again must not restart the pulse.
            if (active == value)
                return;
            Mark.Active = active = value;
            SelectedEffect?.Kill();
            // An interrupted shrink could otherwise become the starting size of the new pulse.
            if (value)
                ObjectToScale.SetScale(1);
            SelectedEffect = value
                ? ObjectToScale.ScaleTo(new Vector2(0.95f, 0.85f), 0.5f).Eased(Ease.InOutSine).Yoyo()
                : ObjectToScale.ScaleTo(1, 0.2f);
        }
    }

    protected override void OnDespawned()
    {
        Mark.Active = active = false;
        ObjectToScale.SetScale(1);
    }
}
