namespace Quillmere.Game;

/// <summary>A framed view of the lake, with portraits standing in it. Its scene must list their art group.</summary>
public sealed class Cameo : Widget
{
    private const float Rim = 9;

    public Cameo(float width, float height, params ReadOnlySpan<Node> sitters)
    {
        Size = new Vector2(width, height);
        Add(Hud.Well(width, height));
        Add(new Widget { ClipsChildren = true }.Sized(width - 2 * Rim, height - 2 * Rim - 2).At(0, 1)
            .With(new Image("portrait_backdrop")).With(sitters));
    }
}
