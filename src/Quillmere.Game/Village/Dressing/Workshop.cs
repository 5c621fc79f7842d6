namespace Quillmere.Game;

/// <summary>A building with a worker, who answers a press on it.</summary>
public abstract class Workshop : Behaviour
{
    /// <summary>Seconds of work.</summary>
    public float Working { get; protected set; }

    /// <summary>Seconds of rest.</summary>
    public float Idle { get; protected set; }

    protected abstract Node Worker { get; }

    public void BeforeFadeIn() => Worker.Active = false;

    public void FadeIn() => Puppet.FadeIn(Worker);

    protected abstract IEnumerable<Wait> Cycle();

    protected abstract void Press();

    protected override void OnEnable() => Run(Cycle());

    protected override void OnFrame()
    {
        if (Input.Pointer.WentDown && !Dialogs.HasModals && !PointerRouter.IsOverInterface
            && Collider.Pick(Node.Camera, Input.PointerPosition)?.Node == Node)
            Press();
    }
}
