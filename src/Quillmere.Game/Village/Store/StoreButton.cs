namespace Quillmere.Game;

/// <summary>A building in the store bar: it sells the building, and afterwards visits it.</summary>
public sealed class StoreButton : Behaviour
{
    /// <summary>The buttons of the page that is showing.</summary>
    public static List<StoreButton> ButtonList { get; } = [];

    /// <summary>Has the switches "Focused", "Bought" and "Offered".</summary>
    public required Animator Animator { get; init; }

    public required ArrowHelp ArrowReadyToBuy { get; init; }

    public bool Bought { get; private set; }

    public required Image ItemImage { get; init; }

    public required Image ItemImageGlow { get; init; }

    public required VillageItem VillageItem { get; init; }

    /// <summary>The number of its group, from 1.</summary>
    public required int Group { get; init; }

    /// <summary>The pages of later groups can be looked at, but nothing on them is for sale yet.</summary>
    public bool IsOffered => !Bought && Group <= Profile.ActiveStoreGroup;

    public void LoadSavedState()
    {
        Bought = Profile.BoughtItems.Contains(VillageItem.ItemName);
        if (Bought)
            VillageItem.IsBoughtThenShow();
        else
            VillageItem.Node.Active = false;
    }

    /// <summary>Pays the reward of a purchase that was saved, but left before its end.</summary>
    public void PayIfOwed()
    {
        if (Bought && !Profile.GetGoalSave(VillageItem.Goal).Completed)
            VillageItem.PayReward(this);
    }

    public void Press()
    {
        if (Bought)
            Main.main.Run(VillageItem.FocusItem());
        else if (IsOffered)
            Buy();
    }

    public void Hover(bool isOver)
    {
        if (isOver)
            StoreGroups.instance?.ShowInfo(this);
        else
            StoreGroups.instance?.HideInfo();

        Animator.SetBool("Focused", isOver);
    }

    /// <summary>Opens the store dialog.</summary>
    public void Buy() => Village.Current.FormStore.Show(this);

    /// <summary>Records the purchase, which is paid for already, and starts it.</summary>
    public void BuyNow()
    {
        if (Bought)
            return;

        Bought = true;
        Profile.BoughtItems.Add(VillageItem.ItemName);

        // The sequence waits for a tap before it saves, and the game may be closed while the player admires the building.
        Main.main.Save();
        VillageItem.Buy(this);
    }

    public void Rename() => (Node.Name, ItemImageGlow.Sprite) = ("SB_" + VillageItem.ItemName, ItemImage.Sprite);

    public bool ContainsReadyToBuyWithLowerPrice(int villageItemPrice) =>
        ButtonList.Exists(other => other != this && !other.Bought && other.VillageItem.Price < villageItemPrice);

    protected override void OnEnable() => ButtonList.Add(this);

    protected override void OnFrame()
    {
        Animator.SetBool("Bought", Bought);
        Animator.SetBool("Offered", IsOffered);
        if (!IsOffered || Village.Current is { IsFocusingSingleItem: true } or { InterfaceVisible: false })
            ArrowReadyToBuy.Hide();
        else if (Profile.Gold >= VillageItem.Price && ArrowHelp.TotalArrowHelpVisible == 0)
            ArrowReadyToBuy.ShowNow();
    }

    protected override void OnDisable() => ButtonList.Remove(this);
}
