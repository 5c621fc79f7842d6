namespace Quillmere.Game;

// The services that only some editions carry.
public sealed partial class Main
{
    private static readonly string[] QuietScenes = [SceneNames.MainMenu, SceneNames.Village];

    public AdsHelper? AdsHelper { get; private set; }

    private static IEnumerable<string> BusyScenes => GameScenes.All.Select(scene => scene.Name).Except(QuietScenes);

    protected override void StartServices()
    {
        if (AdsHelper.TemAds)
            AdsHelper = new AdsHelper();

        // Between the start and the first scene, the active scene has no name.
        if (RateControl.RatingPage != "")
            Node.Add(new RateControl { LevelsToIgnore = ["", .. BusyScenes] });
    }
}
