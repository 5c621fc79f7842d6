namespace Quillmere.Game;

/// <summary>On a scene's camera: has the interface drawn over its picture.</summary>
public sealed class AutoCameraStacking : Behaviour
{
    protected override void OnStart()
    {
        var overlays = ((Camera)Node).Overlays;
        if (!overlays.Contains(Main.main.MainCamera))
            overlays.Add(Main.main.MainCamera);
    }
}

/// <summary>Gives the particle system that it is on back to the board's pool when that has played out.</summary>
public sealed class AutoDespawnParticle : Behaviour
{
    protected override void OnStart() => ((ParticleSystem)Node).Stopped += () => Pool.Find("BoardItems")?.Despawn(Node);
}

/// <summary>Knows whether the pointer is over its node's collider.</summary>
public sealed class ColliderDetectMouseover : Behaviour
{
    public bool MouseOver { get; private set; }

    public bool isMouseOver => Node.Find<Collider>()?.Contains(Main.main.CanvasCursor.ToLocal(Input.PointerPosition)) ?? false;

    protected override void OnFixedStep() => MouseOver = isMouseOver;
}

/// <summary>Keeps a sound of the scenery at the effects' volume, and silent under a story dialog.</summary>
public sealed class CutsceneAudioSource : Behaviour
{
    public SoundSource? AudioSource { get; set; }

    protected override void OnFrame()
    {
        var volume = Main.main.SaveData.SfxVolume;
        AudioSource?.Volume = volume;
        AudioSource?.Muted = volume <= 0 || !AnimationUtils.CanPlaySound;
    }
}

/// <summary>Hands its widget's drags and wheel on to a scroll view, so that the view scrolls from there too.</summary>
public sealed class ScrollRectNoDrag : Behaviour
{
    public ScrollView? MainScroll { get; set; }

    protected override void OnStart()
    {
        MainScroll ??= Node.Parent?.FindAbove<ScrollView>();
        var widget = (Widget)Node;
        widget.DragStarted += pointer => MainScroll?.Raise(PointerAction.DragStart, pointer);
        widget.Dragged += pointer => MainScroll?.Raise(PointerAction.Drag, pointer);
        widget.DragEnded += pointer => MainScroll?.Raise(PointerAction.DragEnd, pointer);
        widget.Scrolled += pointer => MainScroll?.Raise(PointerAction.Scroll, pointer);
    }
}

/// <summary>Marks an object that cares whether a convertible is folded; it does nothing itself.</summary>
public sealed class SlateModeDetect : Behaviour;

/// <summary>Marks a cobweb.</summary>
public sealed class Teia : Behaviour;
