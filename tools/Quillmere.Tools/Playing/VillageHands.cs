namespace Quillmere.Tools;

/// <summary>What a player does in the village, and profiles that have come some way.</summary>
public static class VillageHands
{
    /// <summary>A spot with nothing but scenery on it.</summary>
    public static readonly Vector2 Sky = new(-200, 250);

    private const int DialogsBeforeTheEnding = 25;

    extension(PlayerSaveData profile)
    {
        /// <summary>Makes it the owner of the first so many buildings, with their rewards paid.</summary>
        public PlayerSaveData WithBuildings(int count)
        {
            foreach (var (index, building) in BuildingDesign.All.Take(count).Index())
            {
                profile.BoughtItems.Add(building.Name);
                var goal = profile.GetGoalSave($"goal{index + 1}");
                goal.Unlocked = goal.Completed = true;
            }

            profile.ActiveStoreGroup = count / 4 + 1;
            return profile;
        }

        /// <summary>Puts it at a level with the story heard up to the ending, so that nobody speaks.</summary>
        public PlayerSaveData Undisturbed(int level)
        {
            profile.Level = profile.UnlockedLevel = level;
            profile.PlayerDialog.Dialogs.AddRange(Enumerable.Range(1, DialogsBeforeTheEnding).Select(n => $"dialog{n}"));
            profile.PlayerDialog.Dialogs.AddRange(["help_village_book", "help_village_play", "help_first_building"]);
            return profile;
        }
    }

    extension(GameHost game)
    {
        public Village Village => game.Find<Village>();

        public StoreButton StoreButtonOf(string building) =>
            game.Village.Node.FindAll<StoreButton>().First(button => button.VillageItem.ItemName == building);

        /// <summary>Presses a building's button in the store bar.</summary>
        public void PressBuilding(string building) => game.Click((Widget)game.StoreButtonOf(building).Node);

        /// <summary>Buys a building, watches it land, taps, and waits for its reward.</summary>
        public void BuyBuilding(string building)
        {
            game.PressBuilding(building);
            game.Click("buy");
            game.Run(4.1f);
            game.Click(Sky);
            game.Run(1.1f);
        }

        /// <summary>Waits for a story dialog and taps until it has gone.</summary>
        /// <returns>Its tag.</returns>
        public string HearDialog()
        {
            var form = game.Village.formDialog;
            game.RunUntil(() => form.Node.Active);
            while (!form.Closing)
            {
                game.WaitForInput();
                game.Click(Sky);
            }

            game.RunUntil(() => !form.Node.Active);
            return form.Tag[0];
        }

        /// <summary>Waits for a message and closes it.</summary>
        /// <returns>Its tag.</returns>
        public string ReadMessage()
        {
            var box = game.Village.frameMessage;
            game.RunUntil(() => box.Node.Active);
            game.Click("ok");
            game.RunUntil(() => !box.Node.Active);
            return box.labelMessage.Term!;
        }
    }
}
