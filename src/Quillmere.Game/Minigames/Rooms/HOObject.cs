namespace Quillmere.Game;

/// <summary>A thing hidden in a room.</summary>
public sealed class HOObject : Behaviour
{
    // How much larger it looks when it has come up to the player.
    private const float CloseUp = 2.2f;

    /// <summary>The term of its kind; with an "s" added, of several.</summary>
    public required string Tag { get; init; }

    /// <summary>The path position from which it is best seen.</summary>
    public required float DollyPosHint { get; init; }

    public Vector3 RotationAngleWhenFound { get; init; } = new(90);

    /// <summary>How far above the middle of the screen it flies to.</summary>
    public int OffSetY { get; init; } = 100;

    public bool ItemFound { get; private set; }

    /// <summary>Raised as it leaves its hiding place.</summary>
    public Action? Lifted { get; init; }

    public void Found()
    {
        if (ItemFound)
            return;

        ItemFound = true;
        Sound.Play("find_item");
        LiftOutOfRoom();
        new Sequence(Node)
            .Then(Node.MoveTo(new Vector2(0, OffSetY), 1).Eased(Ease.InOutSine))
            .Join(Node.ScaleTo(CloseUp, 1).Eased(Ease.InOutSine))
            .Join(Node.RotateBy(RotationAngleWhenFound.Z, 0.75f).Delayed(0.25f))
            .Join(Node.TiltBy(RotationAngleWhenFound.AsVector2(), 0.75f).Delayed(0.25f))
            .Then(Node.TiltBy(new Vector2(0, 180), 0.5f))
            .Then(Node.ScaleTo(0, 0.2f).Eased(Ease.InBack).OnStart(Vanish))
            .OnComplete(Leave);
    }

    // Before the interface's camera it passes in front of everything, and arrives wherever the room's camera goes meanwhile.
    private void LiftOutOfRoom()
    {
        (Node.Position, Node.Scale) = (Node.ViewPosition, Node.Scale * Node.Camera.ScaleAt(Node.WorldZ));
        (Node.Z, Node.Layer) = (0, Layers.UIGlobal);
        Lifted?.Invoke();
    }

    private void Vanish()
    {
        HOScene.instance!.SpawnSmoke(Node.WorldPosition);
        Sound.Play("sfx_hoitemfound");
    }

    private void Leave()
    {
        HOScene.instance!.HOObjectList.Remove(this);
        HOScene.instance.UpdateLabelFind();
        Node.Active = false;
    }
}
