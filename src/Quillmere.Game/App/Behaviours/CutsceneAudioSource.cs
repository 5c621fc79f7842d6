namespace Quillmere.Game;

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
