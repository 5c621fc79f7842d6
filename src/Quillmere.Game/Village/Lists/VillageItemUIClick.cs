/*
 * Draws one building from its StoreButton whenever the entry is enabled, so a list that is opened
 * again shows what was bought since; nothing is redrawn while it stays enabled.
 */
namespace Quillmere.Game;

/// <summary>An entry of the list of buildings: a silhouette until the building is bought, then a way to visit it.</summary>
public sealed class VillageItemUIClick : Behaviour
{
    private const float UnboughtAlpha = 0.25f;

    public required Image Image { get; init; }

    public required Label labelName { get; init; }

    public required Node CanvasGroup { get; init; }

    public required StoreButton StoreButton { get; init; }

    public void Configure()
    {
        var item = StoreButton.VillageItem;
        (Image.Sprite, Node.Name) = (item.BuySprite, "village_" + item.ItemName);
        labelName.SetTerm(item.ItemName);
    }

    public void Press()
    {
        // A silhouette does not answer, since there is no building to visit yet.
        if (!StoreButton.Bought)
            return;

        Main.main.Run(StoreButton.VillageItem.FocusItem());
        Dialogs.CloseModals();
    }

    protected override void OnEnable()
    {
        Configure();
        (CanvasGroup.Alpha, Image.Color) = StoreButton.Bought ? (1, Color.White) : (UnboughtAlpha, Color.Black);
        labelName.Style = labelName.Style with { Color = StoreButton.Bought ? Palette.Crimson : Palette.FadedSepia };
    }
}
