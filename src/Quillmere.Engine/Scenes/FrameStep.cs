namespace Quillmere.Engine;

/// <summary>A behaviour that is nothing but one action a frame.</summary>
public sealed class FrameStep(Action step) : Behaviour
{
    protected internal override void OnFrame() => step();
}
