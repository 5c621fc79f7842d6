/*
 * Picks a list of games, makes a tile for each one on offer and keeps track of the chosen one.
 * OnStart takes the cached list if it is marked as updated and present, else the packaged one;
 * LoadGames reads it and falls back from cached to packaged, and from packaged to the main menu.
 * After that, arrows and tiles both set CurrentAvatarPos and call ShowAvatarsBanner, which derives
 * CurrentAvatar, the banner and the visible button from it.
 */
namespace Quillmere.Game;

/// <summary>The row of games, and the banner and button of the chosen one.</summary>
public sealed class crosspromotion_games : Behaviour
{
    /// <summary>
    /// The pitch of the row: a tile's button is 8 narrower, and the row's gap of 8 makes up the
    /// rest.
    /// </summary>
    public const float TileWidth = 180;
    public const float LeastWidth = 946;

    public static crosspromotion_games? instance { get; private set; }

    public required Image Banner { get; init; }

    /// <summary>The tiles' parent.</summary>
    public required Widget GamesArea { get; init; }

    /// <summary>
    /// Set by the layout's Showcase, like the two below; all three must be there before
    /// ShowAvatarsBanner first has a tile to show.
    /// </summary>
    public Button btMoreInfo { get; set; } = null!;

    public Button btPlayFree { get; set; } = null!;

    public Button btPlayNow { get; set; } = null!;

    /// <summary>The tiles, the last one made first.</summary>
    public List<crosspromotion_avatar> Avatars { get; } = [];

    public cross_games Games { get; private set; } = new();

    /// <summary>The packaged list is shown.</summary>
    public bool CrossFromGameNotInternet { get; private set; }

    /// <summary>The packaged list lies inside the application's archive.</summary>
    public bool IsRunningOnMobile { get; private set; }

    /// <summary>The folder of the list in use.</summary>
    public string Folder { get; private set; } = "";

    public crosspromotion_avatar? CurrentAvatar { get; private set; }

    /// <summary>
    /// An index into Avatars, or -1 before the first choice; from there Left wraps to the last tile
    /// and Right goes to 0.
    /// </summary>
    public int CurrentAvatarPos { get; set; } = -1;

    public void Left() => Choose(CurrentAvatarPos > 0 ? CurrentAvatarPos - 1 : Avatars.Count - 1);

    public void Right() => Choose(CurrentAvatarPos < Avatars.Count - 1 ? CurrentAvatarPos + 1 : 0);

    public void PlayItFree() => Links.OpenUntrusted(CurrentAvatar?.Game.GetLink() ?? "");

    public void ShowAvatarsBanner()
    {
        if (Avatars.Count == 0)
            return;

        // The tile's highlight and the shelf watch CurrentAvatar each frame, so setting it moves
        // them too.
        CurrentAvatar = Avatars[CurrentAvatarPos];
        Banner.Sprite = CurrentAvatar.BannerSprite;
        var game = CurrentAvatar.Game;
        // The list may write the title with a colon: a product named "Lake - Two" also matches
        // "Lake: Two".
        var isThisGame = game.Name == MainBase.ProductName || game.Name == MainBase.ProductName.Replace(" -", ":");
        btPlayNow.Active = isThisGame;
        btPlayFree.Active = !isThisGame && game.IsFree();
        btMoreInfo.Active = !isThisGame && !game.IsFree();
    }

    internal Task<WebAnswer> Read(string path) => CrossFromGameNotInternet ? Download.Packaged(path) : Download.Cached(path);

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        if (CrossFiles.IsUpdated && Platform.Current.Files.Exists(CrossFiles.CacheFolder + CrossFiles.ListName))
            ShowCachedList();
        else
            ShowPackagedList();
    }

    protected override void OnDestroy() => instance = null;

    private void Choose(int position)
    {
        CurrentAvatarPos = position;
        ShowAvatarsBanner();
    }

    private void ShowCachedList()
    {
        Folder = CrossFiles.CacheFolder;
        Run(LoadGames());
    }

    /// <summary>
    /// Sets the folder and the flags before the load starts, because LoadGames and Read go by them.
    /// CrossFromGameNotInternet is not cleared again, so a packaged list that fails cannot lead
    /// back here.
    /// </summary>
    private void ShowPackagedList()
    {
        (Folder, CrossFromGameNotInternet) = (CrossFiles.PackagedFolder, true);
        IsRunningOnMobile = Download.IsAddress(Folder);
        Run(LoadGames());
    }

    private IEnumerable<Wait> LoadGames()
    {
        var path = Folder + CrossFiles.ListName;
        var reading = Read(path);
        yield return Wait.For(reading);

        if (cross_games.Parse(reading.Result.Body) is { } list)
        {
            Games = list;
            Log.Info("<color=red>Loading Games from :</color> " + path);
            CreateGameListAvatars();
        }
        else if (CrossFromGameNotInternet)
        {
            LoadingScreen.LoadLevel(SceneNames.MainMenu);
        }
        else
        {
            CrossFiles.IsUpdated = false;
            ShowPackagedList();
        }
    }

    private void CreateGameListAvatars()
    {
        Games.Games.Shuffle();
        var offered = Games.Games.Where(game => game.HavePlatform(Main.main.Config.Publisher));
        // The sort is stable, so new games come first and each group keeps its shuffled order.
        foreach (var game in offered.OrderByDescending(game => game.New))
        {
            var avatar = crosspromotionLayout.BuildAvatar(this, game);
            GamesArea.Add(avatar.Node.Named(game.Name));
            avatar.Configure();
            Avatars.Insert(0, avatar);
            // Five tiles need 900 and get 946; six get 1080.
            GamesArea.Sized(Math.Max(TileWidth * Avatars.Count, LeastWidth), GamesArea.Size.Y);
        }
    }
}
