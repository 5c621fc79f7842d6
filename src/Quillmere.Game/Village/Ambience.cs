namespace Quillmere.Game;

/// <summary>A sound that is heard wherever the camera is: the lake and the birds.</summary>
internal sealed class Ambience(string sound) : Behaviour
{
    private SoundSource? source;

    protected override void OnEnable() => source = Sound.Loop(sound);

    protected override void OnFrame() => source!.Muted = !AnimationUtils.CanPlaySound;

    protected override void OnDisable() => source!.Stop();
}
