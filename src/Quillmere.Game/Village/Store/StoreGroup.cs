/*
 * Treats its buttons as one unit whose completion lets StoreGroups move on; an empty list would
 * count as complete.
 */
namespace Quillmere.Game;

/// <summary>One page of the store bar.</summary>
public sealed class StoreGroup : Behaviour
{
    public required List<StoreButton> StoreButtonList { get; init; }

    public bool Completed => StoreButtonList.TrueForAll(static button => button.Bought);

    public void LoadSavedState() => StoreButtonList.ForEach(static button => button.LoadSavedState());
}
