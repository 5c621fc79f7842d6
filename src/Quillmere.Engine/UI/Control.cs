namespace Quillmere.Engine;

/// <summary>A widget that the player operates, and that can hold the focus.</summary>
public abstract class Control : Widget
{
    private const float FocusMargin = 6;

    protected Control(ControlLook? look)
    {
        (Look, BlocksPointer) = (look, true);
        Pressed += _ =>
        {
            if (TakesFocus)
                Focus.Current = this;
        };
        if (look != null)
            Size = Art.Get(look.Normal).Size;
    }

    /// <summary>None for a control that is only its children.</summary>
    public ControlLook? Look { get; set; }

    /// <summary>Cleared for a control that works on whichever other has the focus, as a drawn keyboard's keys do.</summary>
    public bool TakesFocus { get; init; } = true;

    public bool HasFocus => Focus.Current == this;

    protected internal override bool IsDrawn => Visible && Look != null;

    protected internal override Box DrawnBounds => Bounds.Grown(FocusMargin);

    /// <summary>Operates it as a click would; Space does this to the control in focus.</summary>
    public virtual void Submit()
    {
    }

    /// <summary>Runs each frame while it has the focus.</summary>
    protected internal virtual void ReadKeys()
    {
        if (Input.WentDown(Key.Space) && Focus.IsShown && PointerRouter.CanReach(this))
            Submit();
    }

    protected internal virtual void OnFocusChanged()
    {
    }

    protected internal override void Draw(Painter painter)
    {
        var look = Look!;
        DrawStretched(
            painter, !CanInteract ? look.Disabled : IsHeld ? look.Pressed : IsHovered ? look.Hover : look.Normal, Bounds);
        if (look.Focus != null && HasFocus && Focus.IsShown)
            DrawStretched(painter, look.Focus, DrawnBounds);
    }

    protected void DrawStretched(Painter painter, Sprite sprite, Box box)
    {
        if (sprite.Slice == default)
            painter.Draw(sprite, box, Color);
        else
            painter.DrawSliced(sprite, box, Color);
    }

    protected void PlayClick()
    {
        if (Look?.ClickSound is { } sound)
            Sound.Play(sound);
    }
}
