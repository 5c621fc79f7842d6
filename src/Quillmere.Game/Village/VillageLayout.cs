/*
 * Builds the village scene: it makes the buildings, the store, the controls and the dialogs, hands
 * their parts to one Village, and returns the node that holds them. The order follows from what
 * each step needs: the store takes the items, the controls take the store's node, and the Village
 * takes parts of both. One animator is shared by the store, the controls and the Village, so a
 * switch set by the Village reaches the handlers in VillageInterface. Keys then adds the shortcuts
 * and Rig the cameras.
 */
namespace Quillmere.Game;

/// <summary>The scene "village".</summary>
internal static class VillageLayout
{
    public static readonly string[] ArtGroups = ["village", "store", "daily", "thumbs", formDialogLayout.ArtGroup];

    private const int TrackLegs = 4;

    public static Node Build()
    {
        var (stage, animator, cameraFocus) = (new Stage("village"), new Animator(), new Animator());
        // The index starts at 0, so the goals run from 1 in the order of BuildingDesign.All.
        var items = BuildingDesign.All
            .Select((design, i) => VillageItemLayout.Build(stage, design, goal: i + 1, cameraFocus))
            .ToList();
        items.ForEach(DressingLayout.Dress);

        var store = StoreGroupsLayout.Build(items, animator);
        var dailyBonus = DailyBonusLayout.Build();
        var controls = new VillageInterface(animator, store.Node, dailyBonus);
        // Group 1 must have a button and its node must be a Widget, or the scene fails to build
        // here. The Village and frameMessage share this node.
        var firstBuilding = (Widget)store.Group1.StoreButtonList[0].Node;
        var village = new Village
        {
            Animator = animator,
            CameraFocusAnimator = cameraFocus,
            StoreVirtualCamera = new VirtualCamera { FieldOfView = Stage.FieldOfView },
            labelCoin = controls.Coins,
            labelNewTrophies = controls.Trophies,
            labelLevel = controls.Play.Caption,
            PuzzleSprite = controls.PuzzleMark,
            btPlay = controls.Play,
            btBook = controls.Book,
            btFirstBuilding = firstBuilding,
            btDailyBonus = controls.DailyButton,
            ArrowPlay = controls.PlayArrow,
            ArrowDailyBonus = controls.DailyArrow,
            Group1 = store.Group1,
            Group2 = store.Group2,
            Group3 = store.Group3,
            Group4 = store.Group4,
            FormStore = formStoreLayout.Build(),
            formDialog = formDialogLayout.Build(),
            frameMessage = frameMessageLayout.Build(controls.Book, controls.Play, firstBuilding),
            frameGoalCompleted = frameGoalCompletedLayout.Build(),
            frameReward = VillageMenusLayout.Reward(),
            formMenu = VillageMenusLayout.Menu(),
            formPuzzleList = VillageListsLayout.Minigames(),
            formVillageItems = VillageListsLayout.Buildings(store.Node.FindAll<StoreButton>()),
        };

        var popups = new Pool(Village.PoolName);
        popups.Add("DiamondBonus", DiamondBonusLayout.Build);
        popups.Add("CoinUse", CoinUseLayout.Build);
        return new Node("Village")
        {
            // Before the village, so that the Escape that ends free-look does not open the menu too.
            Keys(village),
            village,
            new Ambience("ambience_village"),
            Rig(stage, village.StoreVirtualCamera),
            stage,
            popups,
            controls,
            village.frameGoalCompleted.Node,
            village.FormStore.Node,
            village.formDialog.Node,
            village.frameMessage.Node,
            village.frameReward.Node,
            village.formMenu.Node,
            village.formPuzzleList.Node,
            village.formVillageItems.Node,
            dailyBonus.Node,
            formHelpMapLayout.Build().Node,
        };
    }

    /// <summary>
    /// Return plays and Escape opens the menu, if nothing else claims the screen. Return also asks
    /// whether the Play button is live, because Village.Arrive can hide its group.
    /// </summary>
    private static ReturnEscapeEvent Keys(Village village)
    {
        return new ReturnEscapeEvent
        {
            ReturnEvent = () =>
            {
                if (IsAtHand() && village.btPlay.IsLive)
                    village.Play();
            },
            EscapeEvent = () =>
            {
                if (IsAtHand())
                    village.Menu();
            },
        };

        // The keys are read before the village's frame. A dialog or message that is due goes first, or it would be lost.
        bool IsAtHand()
        {
            village.CheckDialogs();
            return !Dialogs.HasModals
                && village is { InterfaceVisible: true, IsFocusingSingleItem: false, frameMessage.MessagesWaiting: 0 };
        }
    }

    private static Node Rig(Stage stage, VirtualCamera storeCamera)
    {
        // Four legs have five points, and they are taken in reverse: i = 0 gives At(4) and i = 4
        // gives At(0). VillageUI3D relies on this, since DollyLeft adds to the position and
        // CanGoLeft compares it with the end.
        var leftToRight = stage.CreateTrack(TrackLegs);
        // The priority is (10 + 200) / 2 = 105, between the store camera's idle and focus values,
        // so that camera ranks below this one until it frames a building.
        var dolly = new VirtualCamera
        {
            Priority = (Village.IdlePriority + Village.FocusPriority) / 2,
            FieldOfView = Stage.FieldOfView,
            Dolly = new DollyTrack([.. Enumerable.Range(0, TrackLegs + 1).Select(i => leftToRight.At(TrackLegs - i))])
            {
                // Starts in the middle, at 4 / 2f = 2. The float divisor would keep the half if
                // the number of legs were odd.
                PathPosition = TrackLegs / 2f,
            },
        };
        stage.StageCamera.Add(new CameraDirector(dolly, storeCamera));
        return new Node("Rig") { new VillageUI3D { VillageCamera = stage.StageCamera, DollyVirtualCamera = dolly } };
    }
}
