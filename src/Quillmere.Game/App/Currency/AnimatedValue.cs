namespace Quillmere.Game;

public enum AnimatedValueEnum
{
    /// <summary>Its owner sets the value.</summary>
    Generic,

    /// <summary>The profile's coins, less those still in flight.</summary>
    Gold,

    /// <summary>The profile's diamonds, less those still in flight.</summary>
    Diamond,
}

/// <summary>Makes the label that it is on count up or down to a number.</summary>
public sealed class AnimatedValue : Behaviour
{
    private Tween? AnimationTweener;
    private string? format;

    public float AnimTime { get; init; } = 1;

    public Ease Easing { get; init; } = Ease.OutSine;

    public AnimatedValueEnum ValueType { get; init; }

    public string Prefix { get; init; } = "";

    public string Sufix { get; init; } = "";

    public Label label => (Label)Node;

    /// <summary>What it is counting to.</summary>
    public float Value { get; private set; }

    public float CurrentValue { get; private set; }

    public bool Started { get; private set; }

    public void SetValue(float _Value, bool CancelAnimation = false)
    {
        if (CancelAnimation)
        {
            AnimationTweener?.Kill();
            CurrentValue = Value = _Value;
        }

        if (!Started)
            (CurrentValue, Started) = (_Value, true);

        if (Value != _Value)
        {
            Value = _Value;
            AnimationTweener?.Kill();
            if (CurrentValue != Value)
                AnimationTweener = Tween.Value(
                    Node.Parent ?? Node, () => CurrentValue, shown => CurrentValue = shown, Value, AnimTime).Eased(Easing);
        }

        Write();
    }

    protected override void OnFixedStep()
    {
        if (ValueType != AnimatedValueEnum.Generic && MainBase.HasPlayer)
        {
            var landed = ValueType == AnimatedValueEnum.Gold
                ? Profile.Gold - (int)BoardStatistics.CoinsAnimating
                : Profile.Diamonds - (int)DiamondBonus.DiamondsAnimating;
            if (landed != MathF.Round(Value) || !Started)
                SetValue(landed);
        }

        Write();
    }

    private void Write() => label.SetNumber((long)MathF.Round(CurrentValue), format ??= Prefix + "{0}" + Sufix);
}
