namespace Quillmere.Game;

/// <summary>A paper theatre: flat cut-outs at real depths before a perspective camera, which gives true parallax.</summary>
public sealed class Stage : Node
{
    /// <summary>The lens through which a stage looks as it was designed.</summary>
    public const float FieldOfView = 40;

    /// <summary>How far a depth of 1 is from the camera.</summary>
    public static readonly float MainPlane = Camera.FocalLength(FieldOfView);

    /// <param name="name">Its file under "content/design", without the extension.</param>
    public Stage(string name)
        : base(name)
    {
        var design = StageDesign.Load(name);
        (Travel, Layer) = (design.Travel, Layers.Village3D);
        CutOuts = [.. design.Cutouts.Select(cutOut => new CutOut(cutOut, isOnStage: true))];
        Add(StageCamera);
        Add(CutOuts);
    }

    /// <summary>It stands at the origin until something moves it.</summary>
    public Camera StageCamera { get; } =
        new Camera(Layers.Village3D) { FieldOfView = FieldOfView }.With(new AutoCameraStacking());

    public float Travel { get; }

    /// <summary>The cut-outs that stand on the stage itself, in the file's order.</summary>
    public CutOut[] CutOuts { get; }

    public CutOut this[string name] => CutOuts.First(cutOut => cutOut.Name == name);

    /// <summary>A track from the left end of the travel to the right, in so many equal legs.</summary>
    public DollyTrack CreateTrack(int legs) =>
        new([.. Enumerable.Range(0, legs + 1).Select(i => new Vector3(Travel * (2f * i / legs - 1), 0, 0))]);
}
