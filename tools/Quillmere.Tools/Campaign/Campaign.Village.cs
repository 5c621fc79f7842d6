namespace Quillmere.Tools;

internal sealed partial class Campaign
{
    /// <summary>How long the village must have been quiet before a patient player does anything.</summary>
    private const float PatienceSeconds = 2;

    /// <summary>What it picks from the book in free play, after the level that the Play button offers.</summary>
    private const int FavouriteLevel = 44;

    private const int MostReplays = 20;

    private double busyAt;

    private bool IsOver => Diary.FreePlayWins.Contains(FavouriteLevel) && Village.instance is { CanShowDialog: true };

    /// <summary>Before every other level it waits for nothing and hammers on Return, which must not cost it any story.</summary>
    private bool IsInAHurry => Profile.Level % 2 == 0 && Profile.UnlockedLevel <= PlayerSaveData.LastLevel;

    private StoreButton? Affordable =>
        StoreButton.ButtonList.Find(button => !button.Bought) is { } next && next.VillageItem.Price <= Profile.Gold ? next : null;

    private static Book Book => Main.main.Book;

    private void VisitVillage(Village village)
    {
        var isChangingPage = StoreGroups.instance is { BottomStore.Active: true } store
            && (store.AnimatingChangeGroup || store.CurrentGroup()!.Completed);
        if (!village.CanShowDialog || Dialogs.HasModals || isChangingPage || busyAt > Time.Now)
            busyAt = Time.Now;

        if (IsInAHurry && !Dialogs.HasModals && !village.IsFocusingSingleItem && !isChangingPage && Affordable == null)
            game.Press(Key.Return);
        else if (MainBase.IsUiBlocked)
            game.Step();
        else if (Dialogs.HasModals || village.IsFocusingSingleItem)
            Answer(village);
        else if (Time.Now - busyAt < PatienceSeconds && (!IsInAHurry || isChangingPage))
            game.Step();
        else
            RunErrand(village);
    }

    private void Answer(Village village)
    {
        var top = Dialogs.Top?.Node;
        if (top == null || top == village.formDialog.Node)
        {
            game.Click(VillageHands.Sky);
            game.Run(ReactionSeconds);
        }
        else if (top == Book.Node)
        {
            ReadBook();
        }
        else
        {
            Choose("ok", "buy", $"chest{Diary.Restarts % Enum.GetValues<DailyBonusBonus>().Length + 1}");
        }
    }

    private void RunErrand(Village village)
    {
        if (Affordable is { } offer)
            Choose((Widget)offer.Node);
        else if (village.btDailyBonus.Node.Active)
            Choose((Widget)village.btDailyBonus.Node);
        else if (Profile.TotalUnclaimedTrophies() > 0 || LevelToPick(village) != null)
            Choose(village.btBook);
        else
            Choose(village.btPlay);
    }

    /// <summary>Without a Play button, the coins for the last buildings have to come from levels played again.</summary>
    private int? LevelToPick(Village village)
    {
        if (Diary.Replays > MostReplays)
            throw new InvalidOperationException($"{MostReplays} levels played again have not paid for the village");
        if (Diary.FreePlayWins.Count > 0)
            return FavouriteLevel;
        return village.btPlay.IsLive || village.Group4.Completed || Affordable != null ? null : PlayerSaveData.LastLevel;
    }

    private void ReadBook()
    {
        if (Main.main.frameNewTrophy.Trophies.Find(row => row.TrophySave.UnclaimedTiers > 0) is { } trophy)
        {
            // A claimed row's button may stay away until the row is opened again.
            if (trophy.Node.IsLive && !trophy.btClaim.Interactable)
                CloseBook();
            else
                LeafTo(BookPageType.Trophies, trophy.btClaim);
        }
        else if (LevelToPick(Village.instance!) is { } level)
        {
            LeafTo(BookPageType.Levels, (Widget)Book.Node.FindNamed($"level{level}")!);
        }
        else
        {
            CloseBook();
        }
    }

    private void CloseBook() => Choose(Book.Node.Get<Dialog>().EscapeButton);

    /// <summary>One step towards pressing a button in the book: its section's tab, a turn of the page, or the button.</summary>
    private void LeafTo(BookPageType section, Widget button)
    {
        var page = Book.Pages[(int)section];
        var spread = page.Spreads.Index().First(one => button.IsWithin(one.Item)).Index + 1;
        Choose(
            Book.ActiveTab != page.BookTab ? (Widget)page.BookTab.Node
            : spread < page.ActivePage ? page.btPrior
            : spread > page.ActivePage ? page.btNext
            : button);
    }
}
