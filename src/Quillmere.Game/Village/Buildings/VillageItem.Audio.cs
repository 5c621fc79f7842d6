namespace Quillmere.Game;

public sealed partial class VillageItem
{
    /// <summary>The name of its ambient sound, if it has one.</summary>
    public string? Ambience { get; init; }

    public SoundSource? AudioSource { get; private set; }

    public Node? ObjectToCheckDistanceFromCamera { get; init; }

    /// <summary>Up to this distance it is heard in full.</summary>
    public float Distance100Volume { get; init; } = 40;

    /// <summary>From this distance on it is silent.</summary>
    public float Distance0Volume { get; init; } = 80;

    public float MaxVolume { get; init; } = 1;

    public float Distance { get; private set; }

    public float DistanceVolume { get; private set; }

    /// <summary>How loud it is where the player stands, from 0 to <see cref="MaxVolume"/>.</summary>
    public float Loudness => MaxVolume * (Village.Current.FocusingItemName switch
    {
        "" => DistanceVolume,
        var framed => framed == ItemName ? 1 : 0,
    });

    public void UpdateAudio()
    {
        if (ObjectToCheckDistanceFromCamera is { } point)
            Distance = Vector3.Distance(PlaceOf(point), PlaceOf(VillageUI3D.instance.Node));
        if (AudioSource == null)
            return;

        var range = Distance0Volume - Distance100Volume;
        DistanceVolume = range == 0 ? 1 : 1 - Math.Clamp((Distance - Distance100Volume) / range, 0, 1);
        (AudioSource.Volume, AudioSource.Muted) = (Loudness, !AnimationUtils.CanPlaySound);

        static Vector3 PlaceOf(Node node) => new(node.WorldPosition, node.WorldZ);
    }

    protected override void OnEnable() => AudioSource = Ambience == null ? null : Sound.Loop(Ambience);

    protected override void OnStart() => UpdateAudio();

    protected override void OnFrame() => UpdateAudio();

    protected override void OnDisable() => AudioSource?.Stop();
}
