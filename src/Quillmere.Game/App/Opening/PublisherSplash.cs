namespace Quillmere.Game;

/// <summary>Shows the edition's splash pictures, up to three, and then hands over to the maker's logo.</summary>
public sealed class PublisherSplash : Behaviour
{
    private const float ShownSeconds = 2;
    private const float LeastSeconds = 1;
    private const float Overdue = 4;
    private const string FirstPicture = "splash1.jpg";

    private static (string Path, Task<(WebAnswer Answer, Sprite? Picture)> Work)? readAhead;

    private SceneLoad? logoScene;

    public required SpriteFadeInOut Black { get; init; }

    /// <summary>The picture on the screen.</summary>
    public required Image SplashSprites { get; init; }

    public Sprite? Splash1 { get; set; }

    public Sprite? Splash2 { get; set; }

    public Sprite? Splash3 { get; set; }

    public int SplashNow { get; private set; } = 1;

    /// <summary>Seconds since the last change.</summary>
    public float Delay { get; private set; }

    /// <summary>The last fade to black has begun.</summary>
    public bool Completed { get; private set; }

    /// <summary>While this is set, the last picture stays.</summary>
    public bool LoadingMain { get; set; }

    public void ShowSplash2() => Uncover(Splash2);

    public void ShowSplash3() => Uncover(Splash3);

    public void GoToMenu() => logoScene?.AllowActivation = true;

    /// <summary>
    /// Reads and decodes the first picture on another thread, for a game that begins with this scene: it is then ready by
    /// the time the window is. The scene still waits for it as it starts, and takes it as one that it read itself.
    /// </summary>
    public static void ReadAhead()
    {
        var path = Content.PathOf(FirstPicture);
        if (!Download.IsAddress(path) && Content.Exists(FirstPicture))
            readAhead = (path, Task.Run(() => Decoded(FirstPicture, Download.Packaged(path).Result)));
    }

    protected override void OnStart()
    {
        Run(LoadPicture(FirstPicture, picture => SplashSprites.Sprite = Splash1 = picture));
        Run(LoadPicture("splash2.jpg", picture => Splash2 = picture));
        Run(LoadPicture("splash3.jpg", picture => Splash3 = picture));
        Uncover(Splash1);
        Delay = Splash1 == null ? Overdue : 0;
        LoadingMain = false;
        logoScene = Scenes.LoadInBackground(SceneNames.Splash);
    }

    protected override void OnFrame()
    {
        if (Completed)
            return;

        Delay += Time.Delta;
        if (Black.Alpha > 0)
            return;

        if (Delay > ShownSeconds)
            MoveOn();
        else if (InputHelper.anyButton && Delay > LeastSeconds)
            Delay = Overdue;
    }

    private static IEnumerable<Wait> LoadPicture(string name, Action<Sprite> loaded)
    {
        var path = Content.PathOf(name);
        if (!Download.IsAddress(path) && !Content.Exists(name))
            yield break;

        if (readAhead is { } ahead && ahead.Path == path)
        {
            readAhead = null;
            Take(name, ahead.Work.GetAwaiter().GetResult(), loaded);
            yield break;
        }

        var reading = Download.Packaged(path);
        if (!reading.IsCompleted)
            yield return Wait.For(reading);

        Take(name, Decoded(name, reading.Result), loaded);
    }

    // A splash fills the screen, and the first one is the game's first picture.
    private static (WebAnswer, Sprite?) Decoded(string name, WebAnswer answer) =>
        (answer, Sprite.Decode(name, answer.Body, mayBeReduced: false));

    private static void Take(string name, (WebAnswer Answer, Sprite? Picture) read, Action<Sprite> loaded)
    {
        if (read.Picture is { } picture)
            loaded(picture);
        else
            Log.Warning($"The splash picture {name} is skipped: {read.Answer.Error ?? "it is damaged"}");
    }

    private void MoveOn()
    {
        Delay = 0;
        SplashNow++;
        if (SplashNow == 2 && Splash2 != null)
        {
            Black.FadeIn(ShowSplash2);
        }
        else if (SplashNow == 3 && Splash3 != null)
        {
            Black.FadeIn(ShowSplash3);
        }
        else if (!LoadingMain)
        {
            Completed = true;
            Black.FadeIn(GoToMenu);
        }
    }

    private void Uncover(Sprite? picture)
    {
        SplashSprites.Sprite = picture;
        Black.FadeOut();
    }
}
