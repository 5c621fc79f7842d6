/*
 * Opens the credits, the cross promotion scene and the outside pages, and decides at each enabling
 * which link buttons to show. The layout assigns those buttons after construction, so that must
 * happen before the dialog is first enabled. Changing scene goes through LeaveFor, which saves and
 * closes first, while the links leave the dialog open.
 */
namespace Quillmere.Game;

/// <summary>The credits, and whichever of the maker's pages the edition has.</summary>
public sealed class formExtras : Behaviour
{
    public Button btMoreGames { get; set; } = null!;

    public Button btFacebook { get; set; } = null!;

    public Button btPolicy { get; set; } = null!;

    public Button btTerms { get; set; } = null!;

    public Button btRateNow { get; set; } = null!;

    public void MoreGames() => RateControl.ShowMoreGames();

    public void Rate() => RateControl.RateNow();

    public void Credits() => LeaveFor(SceneNames.Credits);

    public void CrossPromotion() => LeaveFor(SceneNames.CrossPromotion);

    public void Privacy() => Links.Open(Links.Privacy);

    public void Terms() => Links.Open(Links.Terms);

    public void Facebook() => Links.Open(Main.main.Config.FacebookAddress);

    public void Discord() => Links.Open(Main.main.Config.DiscordAddress);

    protected override void OnEnable()
    {
        btMoreGames.Active = Offers(RateControl.MoreGamesPage);
        btFacebook.Active = Offers(Main.main.Config.FacebookAddress);
        btPolicy.Active = Offers(Links.Privacy);
        btTerms.Active = Offers(Links.Terms);
        btRateNow.Active = Offers(RateControl.RatingPage);
    }

    /// <summary>
    /// Both conditions are needed: off mobile these buttons stay hidden even when an address is
    /// configured.
    /// </summary>
    private static bool Offers(string address) => Main.IsMobile && address != "";

    private void LeaveFor(string scene)
    {
        Main.main.Save();
        Dialogs.CloseDialog(Node);
        LoadingScreen.LoadLevel(scene);
    }
}
