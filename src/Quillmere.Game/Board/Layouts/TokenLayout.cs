/*
 * Assembles one token node holding the pictures for the different kinds, most of them inactive
 * until the Token component shows them. The parts that make up the piece go into body, which sits
 * inside Picture, while the selection, target and invalid marks hang directly on the outer node.
 * TokenSelecionadoEffect scales only body, so those marks keep their size while the piece pulses.
 * Editor mode adds two labels and their component.
 */
namespace Quillmere.Game;

/// <summary>Builds a token, with a part for every kind that it might become.</summary>
internal static class TokenLayout
{
    public static Node Build(bool editorMode)
    {
        // Starts disabled and is kept in a field of the token as well as on the sprite, so it can
        // be enabled later. The chest and key animations are left enabled, but their images begin
        // inactive.
        var wobble = new TokenPowerUpAnimation { Type = TokenPowerUpAnimationType.Token, Enabled = false };
        var sparkle = RewardLooks.ItemSparkle();
        var body = new Node();
        // Needs body before the token exists, which is why body is made first and filled only
        // after the token's parts have been created.
        var pulse = new TokenSelecionadoEffect { ObjectToScale = body, Mark = Mark("mark_selected", BoardOrder.UnderToken) };
        var token = new Token
        {
            Picture = new Node { body },
            tokenSprite = new Image { wobble },
            TokenSpritePowerUpAnimation = wobble,
            tokenSpriteUpLayer = Mark(null, BoardOrder.Trap).Faded(0.35f),
            ItemSprite = new Image { new TokenPowerUpAnimation { Type = TokenPowerUpAnimationType.Chest }, sparkle }.Inactive(),
            LevelItemParticle = sparkle,
            Key = new Image("key") { new TokenPowerUpAnimation { Type = TokenPowerUpAnimationType.Key } }.Inactive(),
            Rock = Mark(null, BoardOrder.BigRock),
            StoneLava = Mark("stone_lava", BoardOrder.Token),
            Obstacle = Mark(null, BoardOrder.Trap),
            LockMask =
                new Image("lock_mask") { Additive = true, Color = new Color(1, 0.85f, 0.4f, 0.55f) }.Ordered(BoardOrder.Trap),
            FocoPoder = Mark("mark_target", BoardOrder.UnderToken).With(new Image("mark_target_top").Ordered(BoardOrder.Mark)),
            FocoPoderTop = Mark("mark_target_top", BoardOrder.Mark),
            NotValid = Mark("mark_invalid", BoardOrder.Mark),
            SelectionPulse = pulse,
        };
        // Whatever is added here pulses with the selection; a mark that must stay still belongs in
        // the outer node below.
        body.With(
            token.tokenSprite, token.tokenSpriteUpLayer, token.ItemSprite, token.Key, token.Rock, token.StoneLava,
            token.Obstacle, token.LockMask);
        var node = new Node { token, pulse, token.Picture, pulse.Mark, token.FocoPoder, token.FocoPoderTop, token.NotValid };
        if (editorMode)
        {
            // The labels reuse the cell's editor lettering, and the component gets the token so
            // that it can reach what it describes.
            var marks = new TokenEditorMarks
            {
                Token = token,
                EditorLabel = BoardTabLayout.EditorMark("", 26, 19, -16),
                LabelDebug = BoardTabLayout.EditorMark("F", 18, 22, 20),
            };
            node.With(marks).With(marks.EditorLabel, marks.LabelDebug);
        }

        return node;
    }

    /// <summary>
    /// A null name gives an image without a sprite, for parts such as Rock and Obstacle whose
    /// picture depends on the kind; a name is looked up in Art straight away.
    /// </summary>
    private static Image Mark(string? sprite, int order) =>
        new Image(sprite == null ? null : Art.Get(sprite)).Ordered(order).Inactive();
}
