/*
 * Builds the gold front-layer label that CoinUse casts its node to.
 */
namespace Quillmere.Game;

internal static class CoinUseLayout
{
    public static Node Build() =>
        new Label(TextStyles.Number with { Size = 44, Color = Palette.Gold }).InLayer(Layers.Front).With(new CoinUse());
}
