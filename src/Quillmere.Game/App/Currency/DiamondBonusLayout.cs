/*
 * Builds the diamond popup: turning rays, glitter, the diamond and the amount, drawn in the front
 * layer. DiamondBonus sits on the root node, so its moves and scaling carry all the parts along.
 */
namespace Quillmere.Game;

public static class DiamondBonusLayout
{
    private static readonly ParticleStyle Glitter = new("fx_spark")
    {
        Colors = [Palette.Ice, Color.White],
        Rate = 22,
        Life = (0.5f, 0.9f),
        Area = new Vector2(70),
        Size = (12, 28),
        Gravity = 60,
        Additive = true,
        LeavesTrail = true,
    };

    public static Node Build()
    {
        // Made before the node because the label is needed twice: DiamondBonus writes the amount
        // to it, and the node has to hold it as a child.
        var popup =
            new DiamondBonus { labelValue = new Label(TextStyles.Number with { Size = 36, Color = Palette.Ice }).At(0, -40) };
        return new Node("DiamondBonus")
        {
            popup,
            new Image("fx_rays") { Additive = true }.Sized(190, 190).Tinted(Palette.Ice).Faded(0.7f)
                .With(new Rotate { RotateDir = new(0, 0, 40) }),
            new ParticleSystem(Glitter),
            Image.Fitted("diamond", 84),
            popup.labelValue,
        }.InLayer(Layers.Front).Ordered(1);
    }
}
