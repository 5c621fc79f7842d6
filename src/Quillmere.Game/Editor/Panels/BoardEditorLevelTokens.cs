/*
 * Shows one slot for each colour in the list and switches off the slots beyond its end.
 */
namespace Quillmere.Game;

/// <summary>The strip that shows the level's colours in their order.</summary>
public sealed record BoardEditorLevelTokens(Image[] Slots)
{
    public static readonly string[] TokenSprites = ["token1", "token2", "token3", "token4", "token5", "token6"];

    public void Update(List<string> colours)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            Slots[i].Active = i < colours.Count;
            // Active is tested first, as colours[i] would throw past the end; an unknown name
            // leaves the slot's sprite as it was.
            if (Slots[i].Active && TokenSprites.Contains(colours[i]))
                Slots[i].Sprite = colours[i];
        }
    }
}
