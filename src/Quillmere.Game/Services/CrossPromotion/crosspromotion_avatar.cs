/*
 * Loads one game's icon and banner and brings its tile in. Configure fills in the texts, shrinks
 * the tile to nothing and starts both loads side by side. Only the banner's load leads to Enter,
 * so a failed icon does not hold the tile back. The first tile to enter also chooses itself, which
 * puts its banner on show through the list. The static Delay is shared by the tiles and spaces
 * their entrances.
 */
namespace Quillmere.Game;

/// <summary>One game's tile. It stays hidden until its banner has loaded.</summary>
public sealed class crosspromotion_avatar(crosspromotion_games list, cross_game game) : Behaviour
{
    private const float EntranceSeconds = 0.3f;
    private const float FirstDelay = 1;

    /// <summary>Seconds that the next tile waits before it enters.</summary>
    public static float Delay { get; private set; } = EntranceSeconds;

    public cross_game Game => game;

    public required Image GameImage { get; init; }

    public required Label LabelTitle { get; init; }

    public required Node NewGame { get; init; }

    /// <summary>The discount; its parent is the badge.</summary>
    public required Label OffPorcentage { get; init; }

    public Sprite? BannerSprite { get; private set; }

    public void Configure()
    {
        LabelTitle.Text = RichText.Literal(Game.Name);
        // Parent is the badge made by the layout, so a discount of zero hides the text and its
        // badge together.
        OffPorcentage.SetTerm("discountporcentage", Game.DiscountPorcentage).Parent!.Active = Game.DiscountPorcentage > 0;
        NewGame.Active = Game.New;
        Node.SetScale(0);
        if (CrossFiles.PicturePath(list.Folder, Game.AvatarImageName) is { } icon)
            Run(LoadIcon(icon));

        if (CrossFiles.PicturePath(list.Folder, Game.BannerImageName) is { } banner)
            Run(LoadBanner(banner));
    }

    /// <summary>
    /// Opens no link: it makes this tile the chosen one. The index is looked up at each call, since
    /// a new tile goes in at the front of Avatars and shifts the others.
    /// </summary>
    public void OpenGameLink()
    {
        Sound.Play(Links.ClickSound);
        list.CurrentAvatarPos = list.Avatars.IndexOf(this);
        list.ShowAvatarsBanner();
    }

    /// <summary>
    /// Delay is static and outlives the screen, so a waking tile sets it back; otherwise the next
    /// visit would go on from the last value.
    /// </summary>
    protected override void OnWake() => Delay = FirstDelay;

    private string AddressOf(string path) => list.IsRunningOnMobile ? path : "file://" + path;

    private IEnumerable<Wait> LoadIcon(string path)
    {
        Log.Info("Loading Icon from - " + AddressOf(path));
        var reading = list.Read(path);
        yield return Wait.For(reading);
        GameImage.Sprite = Decode(Game.AvatarImageName, path, reading.Result);
    }

    private IEnumerable<Wait> LoadBanner(string path)
    {
        Log.Info($"LoadBanner - {Game.BannerImageName} OnMobile = {list.IsRunningOnMobile}");
        var reading = list.Read(path);
        yield return Wait.For(reading);

        BannerSprite = Decode(Game.BannerImageName, path, reading.Result);
        if (BannerSprite != null)
        {
            yield return Wait.Seconds(Time.FixedStep);
            Enter();
        }
        else if (reading.Result.Error == null)
        {
            // The file was read but is no picture. Clearing the flag makes the list's OnStart
            // choose the packaged games, and this visit ends at the main menu. After a read error
            // the tile just stays hidden.
            CrossFiles.IsUpdated = false;
            LoadingScreen.LoadLevel(SceneNames.MainMenu);
        }
    }

    private Sprite? Decode(string name, string path, WebAnswer file)
    {
        if (Sprite.Decode(name, file.Body) is { } picture)
            return picture;

        Log.Warning(file.Error ?? $"Error Loading Game Avatar - The picture is damaged - Path = {AddressOf(path)}");

        // Only a missing picture is downloaded again.
        if (file.Error == null && !list.CrossFromGameNotInternet)
            CrossFiles.TryChange(files => files.Delete(path));

        return null;
    }

    private void Enter()
    {
        // Banners that are ready together enter in turn, after 1, 1.3 and 1.6 seconds.
        Node.ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack).Delayed(Delay);
        Delay += EntranceSeconds;
        if (list.CurrentAvatar != null)
            return;

        Log.Info("Fade In Banner - " + Game.BannerImageName);
        OpenGameLink();
        list.Banner.Faded(0).FadeTo(1, 1);
    }
}
