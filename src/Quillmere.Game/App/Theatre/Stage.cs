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
        var isBeyondWall = design.Cutouts.ToLookup(cutOut => cutOut.Depth > design.Wall?.Depth);
        CutOuts = [.. Build(isBeyondWall[false])];
        Add(StageCamera);
        Add(CutOuts);
        if (design.Wall is { } wall)
            Add(wall.Openings.Select(opening => ViewThrough(opening, wall.Depth, isBeyondWall[true])));

        if (design.Light is { } light)
            LightWith(Color.Hex(Convert.ToInt32(light, 16)));
    }

    /// <summary>It stands at the origin until something moves it.</summary>
    public Camera StageCamera { get; } =
        new Camera(Layers.Village3D) { FieldOfView = FieldOfView }.With(new AutoCameraStacking());

    public float Travel { get; }

    /// <summary>The cut-outs that stand on the stage itself, this side of any wall, in the file's order.</summary>
    public CutOut[] CutOuts { get; }

    public CutOut this[string name] => CutOuts.First(cutOut => cutOut.Name == name);

    /// <summary>A track from the left end of the travel to the right, in so many equal legs.</summary>
    public DollyTrack CreateTrack(int legs) =>
        new([.. Enumerable.Range(0, legs + 1).Select(i => new Vector3(Travel * (2f * i / legs - 1), 0, 0))]);

    private void LightWith(Color light)
    {
        foreach (var cutOut in FindAll<CutOut>().Where(cutOut => cutOut.Design is { Additive: false, Unlit: false }))
            cutOut.Picture?.Color = light;
    }

    private static IEnumerable<CutOut> Build(IEnumerable<CutOutDesign> designs) =>
        designs.Select(design => new CutOut(design, isOnStage: true));

    private static Widget ViewThrough(OpeningDesign opening, float depth, IEnumerable<CutOutDesign> beyond)
    {
        var frame = new Widget { ClipsChildren = true, Size = opening.Size * depth, Z = depth * MainPlane }
            .At(opening.At * depth);
        var stageOrigin = new Node { Position = -frame.Position, Z = -frame.Z };
        stageOrigin.Add(Build(beyond));
        return frame.With(stageOrigin);
    }
}
