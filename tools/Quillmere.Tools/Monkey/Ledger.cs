/*
 * Finds progress that is lost, or paid for without effect, by comparing each profile with what was
 * last seen of it. Check looks up an Account by the profile's GUID, opening one at first sight,
 * and the account compares, then stores the new state. A gain it returns is tallied and sets
 * HasNews, which the owner clears. Accounts live in the ledger and not in the game, so a reloaded
 * profile meets its old account again.
 */
namespace Quillmere.Tools;

/// <summary>What each profile has won and bought. It is held against the game in every frame, across restarts too.</summary>
internal sealed class Ledger(Tally tally)
{
    private readonly Dictionary<string, Account> accounts = [];

    /// <summary>Whether something has been won or bought since this was cleared, which a restart might now lose.</summary>
    public bool HasNews { get; set; }

    public void Check()
    {
        var profiles = Main.main.SaveData.playerList;
        // A profile without a GUID has no key of its own, so it is passed over until it gets one.
        foreach (var profile in profiles.Select(player => player.SaveData).Where(profile => profile.GUID != ""))
        {
            // A new account starts from the profile's present values, so the check that follows
            // finds no gain.
            if (!accounts.TryGetValue(profile.GUID, out var account))
                accounts[profile.GUID] = account = new Account(profile);
            if (account.Check(profile) is { } gain)
            {
                tally.Count(gain);
                HasNews = true;
            }
        }

        // Copied into a list first, because the loop removes from the dictionary it is drawn from.
        foreach (var gone in accounts.Keys.Where(id => !profiles.Exists(player => player.SaveData.GUID == id)).ToList())
        {
            // A profile may go only while the delete dialog is open; without a player menu the
            // comparison is false and the fault is raised.
            MonkeyFault.Unless(MainMenu_Players.instance?.dialogDeletePlayer.Node.Active == true, "A profile has vanished");
            accounts.Remove(gone);
            tally.Count("profiles deleted");
        }
    }

    /// <summary>
    /// The parameter is also state: it is replaced at each check and holds the profile object seen
    /// last.
    /// </summary>
    private sealed class Account(PlayerSaveData last)
    {
        /// <summary>
        /// The stock of each power-up that must survive a reload, indexed by the enum's value.
        /// Buying raises it to the full stock and using lowers it, but a free gain does not count.
        /// Bought up to 5, used down to 3, then given one: the stock is 4, yet a reload may return
        /// 3.
        /// </summary>
        private readonly int[] paidStock = new int[Enum.GetValues<LevelPowerUps>().Length];
        private int levels = LevelsOf(last);
        private int buildings = last.BoughtItems.Count;
        private (int Gold, int Diamonds, int Stock, int Unlocked) before = (last.Gold, last.Diamonds, StockOf(last), 0);

        /// <returns>The kind of thing that was won or bought in this frame, if any.</returns>
        public string? Check(PlayerSaveData profile)
        {
            MonkeyFault.Unless(profile is { Gold: >= 0, Diamonds: >= 0 }, "A balance is negative");
            MonkeyFault.Unless(profile.PowerUp.TrueForAll(powerUp => powerUp.Qtde >= 0), "A power-up's stock is negative");
            MonkeyFault.Unless(LevelsOf(profile) >= levels, "A finished level is lost");
            MonkeyFault.Unless(profile.UnlockedLevel >= before.Unlocked, "An unlocked level is locked again");
            MonkeyFault.Unless(profile.BoughtItems.Count >= buildings, "A bought building is lost");
            MonkeyFault.Unless(
                profile.GetTrophySave(TrophyNumbers.Buildings).Value <= profile.BoughtItems.Count, "A building paid out twice");
            // While the count of finished levels is unchanged, the board is not touched, so none
            // need exist. After a win on level 12 the profile must stand at level 13, unless it is
            // past the last level.
            MonkeyFault.Unless(
                LevelsOf(profile) == levels || profile.Level > PlayerSaveData.LastLevel
                || profile.Level == Board.board.Info.Level + 1,
                "A win was credited to another level");

            // Another object for the same GUID means that the profile was loaded again. The stock
            // is tested here because the loop below lowers paidStock to what is left, which would
            // hide a loss.
            var isReloaded = profile != last;
            MonkeyFault.Unless(!isReloaded || profile.PowerUp.TrueForAll(HasWhatWasPaidFor), "A bought power-up is lost");

            // Runs before the stored values are replaced, since it compares against them. A reload
            // is no gain, and coins or diamonds may then differ without a fault.
            var gain = isReloaded ? null : GainOf(profile);
            foreach (var powerUp in profile.PowerUp.Where(powerUp => !HasWhatWasPaidFor(powerUp)))
                paidStock[(int)powerUp.PowerUp] = powerUp.Qtde;
            (last, levels, buildings) = (profile, LevelsOf(profile), profile.BoughtItems.Count);
            before = (profile.Gold, profile.Diamonds, StockOf(profile), profile.UnlockedLevel);
            return gain;
        }

        private static int LevelsOf(PlayerSaveData profile) => profile.Levels.Count(level => level.Completed);

        private static int StockOf(PlayerSaveData profile) => profile.PowerUp.Sum(powerUp => powerUp.Qtde);

        private bool HasWhatWasPaidFor(PowerUpSave powerUp) => powerUp.Qtde >= paidStock[(int)powerUp.PowerUp];

        /// <summary>
        /// Explains a change of balance by what changed with it, and names one gain at most.
        /// Buildings come first because they account for missing coins; otherwise coins may not
        /// fall while the village exists. Fewer diamonds need either a larger stock with the
        /// purchase form's pack at hand, or extra moves or time bought on the board.
        /// </summary>
        private string? GainOf(PlayerSaveData profile)
        {
            if (profile.BoughtItems.Count > buildings)
                return "buildings bought";

            MonkeyFault.Unless(profile.Gold >= before.Gold || Village.instance == null, "Coins were taken for nothing");
            if (profile.Diamonds >= before.Diamonds)
                return LevelsOf(profile) > levels ? "new levels won" : null;

            if (StockOf(profile) > before.Stock && LevelInterface.instance?.formBuyPowerUp.LevelPowerUp?.PowerUpSave is { } pack)
            {
                // Records the whole stock as paid for, including what was there before.
                paidStock[(int)pack.PowerUp] = pack.Qtde;
                return "power-ups bought";
            }

            MonkeyFault.Unless(
                Board.board is { Statistics: { BoughtExtraMoves: true } or { BoughtExtraTime: true } },
                "Diamonds were taken for nothing");
            return "offers bought";
        }
    }
}
