namespace Quillmere.Game;

/// <summary>Knows whether the pointer is over its node's collider.</summary>
public sealed class ColliderDetectMouseover : Behaviour
{
    public bool MouseOver { get; private set; }

    public bool isMouseOver => Node.Find<Collider>()?.Contains(Main.main.CanvasCursor.ToLocal(Input.PointerPosition)) ?? false;

    protected override void OnFixedStep() => MouseOver = isMouseOver;
}
