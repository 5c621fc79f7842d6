namespace Quillmere.Engine;

public class Button : Control
{
    private const float PressedScale = 0.94f;
    private const float HoverScale = 1.04f;
    private const float DisabledAlpha = 0.55f;

    /// <param name="look">Its pictures; none for a button that is only its children.</param>
    /// <param name="onClick">What the layout wires it to.</param>
    public Button(ControlLook? look, Action? onClick = null)
        : base(look)
    {
        OnClick = onClick;
        Clicked += _ => Submit();
        Add(Face);
        EveryFrame(AnimateFace);
    }

    public Action? OnClick { get; set; }

    /// <summary>Holds the caption or icon, which swells under the pointer, sinks when pressed and pales when disabled.</summary>
    public Node Face { get; } = new();

    public override void Submit()
    {
        if (!CanInteract)
            return;

        PlayClick();
        Log.Guard(OnClick);
    }

    private void AnimateFace()
    {
        var usable = CanInteract;
        var target = !usable ? 1 : IsHeld ? PressedScale : IsHovered ? HoverScale : 1;
        Face.SetScale(float.Lerp(Face.Scale.X, target, 0.35f));
        if (Math.Abs(Face.Scale.X - target) < 0.002f)
            Face.SetScale(target);

        Face.Alpha = usable ? 1 : DisabledAlpha;
    }
}
