using System.Diagnostics;

namespace Quillmere.Game;

/// <summary>The one application object. It lives across scenes, and owns the save data and what every scene shares.</summary>
public sealed partial class Main : MainBase
{
    /// <summary>The score for a token.</summary>
    public const int ScorePorToken = 10;

    private const int CheatAmount = 10000;

    private readonly Stopwatch Stopwatch = new();

    public static Main main { get; private set; } = null!;

    /// <summary>Whether the edition is one of those for phones and app stores.</summary>
    public static bool IsMobile => main.Config.Publisher
        is Publisher.DesktopStoreA or Publisher.DesktopStoreAFull
        or (>= Publisher.MobileStoreAFree and <= Publisher.MobileStoreCFull);

    public static bool IsOnPhone =>
        IsMobile && main.Config.Publisher is not (Publisher.DesktopStoreA or Publisher.DesktopStoreAFull);

    /// <summary>Phones and consoles close a game themselves, and want no button for it.</summary>
    public static bool CanQuit => !IsOnPhone && Platform.Current.Device != DeviceKind.Console;

    public static bool NeedShowCrossPromotion => IsMobile;

    /// <summary>Follows the pointer always, and shows while a gamepad or the remote moves it.</summary>
    public required Image GameCursor { get; init; }

    public required frameDiamonds frameDiamonds { get; init; }

    /// <summary>The help that greets the first gamepad.</summary>
    public required Dialog formController { get; init; }

    /// <summary>The dialog for errors and other messages.</summary>
    public required formError formError { get; init; }

    public required Book formBook { get; init; }

    public Book Book => formBook;

    public required frameNewTrophy frameNewTrophy { get; init; }

    private string StopwatchText => Stopwatch.Elapsed.ToString(@"hh\:mm\:ss\.fffffff");

    protected override void OnWake()
    {
        if (main != null)
        {
            Node.Destroy();
            return;
        }

        Platform.Current.Window.FullScreen = true;
        main = this;
        Run(StartGame());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsCheatEnabled && HasPlayer)
            ReadCheatKeys();

        frameNewTrophy.CheckNewTrophiesIfNeeded();
    }

    private static void ReadCheatKeys()
    {
        if (Input.WentDown(Key.G))
            Profile.Gold += CheatAmount;

        if (Input.WentDown(Key.D) && !DMovesTheView)
            Profile.Diamonds += CheatAmount;
    }

    // D also travels in the village and the rooms, and steps to the sub-board on the right in the editor: there it pays
    // nothing, or every look round would.
    private static bool DMovesTheView =>
        Scenes.ActiveName is SceneNames.Village or SceneNames.Editor
        || Minigame.All.Any(game => game.IsRoom && game.Scene == Scenes.ActiveName);
}
