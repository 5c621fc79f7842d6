/*
 * Assembles the node tree of one board cell and gives its BoardTab references to the children that
 * are switched on or played later. Build makes the glint, muzzle flash and arrow first, because
 * each belongs both inside a larger part and in a field of the cell. In editor mode AddEditorMarks
 * hangs labels and a grid on the same node. The glint, portals and arrow take their rhythm from
 * Time.Now through Wave, so different cells swing in step.
 */
namespace Quillmere.Game;

/// <summary>Builds a cell, with every feature that it might have switched off.</summary>
internal static class BoardTabLayout
{
    private const float ArrowBob = 4;

    public static Node Build(bool editorMode)
    {
        var glint = Glint();
        var muzzleFlash = FireLooks.MuzzleFlash();
        var arrow = new Image();
        var cell = new BoardTab
        {
            TabSprite = new Image(),
            BorderSprites = [.. Enumerable.Range(0, 4).Select(_ => new Image().Inactive())],
            SpriteTokenGold = new Image("golden_tile") { glint }.Ordered(BoardOrder.GoldTile),
            GoldEffect = glint,
            SpriteTokenGoldCover = new Image("grass").Ordered(BoardOrder.Grass),
            SpriteCannon = Cannon(muzzleFlash),
            FireCannon = muzzleFlash,
            PortalINSprite = Portal("portal_in"),
            PortalOUTSprite = Portal("portal_out"),
            NavigateGlow = Navigator(arrow),
            SpriteNavigate = arrow,
        };
        // NavigateGlow is an animator and not a node, so it is the node that holds it that goes
        // into the tree.
        var node = new Node
        {
            cell, cell.TabSprite, cell.BorderSprites, cell.SpriteTokenGold, cell.SpriteTokenGoldCover,
            cell.SpriteCannon, cell.PortalINSprite, cell.PortalOUTSprite, cell.NavigateGlow.Node,
        };
        if (editorMode)
            AddEditorMarks(node, cell);
        return node;
    }

    /// <summary>
    /// Changes only the size of the shared board lettering. TokenLayout uses it too, so a change
    /// here shows on tokens as well as cells.
    /// </summary>
    internal static Label EditorMark(string text, float size, float x, float y) =>
        new Label(BoardText.Mark with { Size = size }, text).At(x, y).Ordered(BoardOrder.Mark);

    /// <summary>Swings between −1 and 1 that many times a second.</summary>
    private static float Wave(float perSecond) => (float)Math.Sin(Time.Now * Math.Tau * perSecond);

    private static Image Glint()
    {
        var shine = new Image("tile_shine") { Additive = true };
        // The alpha runs from 0.4 to 1 (0.7 ± 0.3), 1.2 times a second. The whole colour is
        // written each frame, so a tint set from elsewhere would not last.
        shine.Add(new FrameStep(() => shine.Color = Color.White.WithAlpha(0.7f + 0.3f * Wave(1.2f))));
        return shine.Inactive();
    }

    private static Image Portal(string sprite)
    {
        var portal = new Image(sprite);
        // The alpha swings between 0.7 and 1, one full swing taking about 1.4 seconds.
        portal.Add(new FrameStep(() => portal.Alpha = 0.85f + 0.15f * Wave(0.7f)));
        return portal.Ordered(BoardOrder.UnderToken).Inactive();
    }

    // The cannon's node is at its breech, so that mirroring it turns the cannon round.
    private static Node Cannon(ParticleSystem muzzleFlash)
    {
        // The barrel's centre lies one cell width (65) from the breech at x = 0, so mirroring the
        // node carries it to −65.
        const float Middle = BoardInfo.TabWidth;
        var barrel = new Image("cannon").At(Middle, 0);
        var fuse = FireLooks.Fuse().At(22, 22);
        var animator = new Animator().On("Fire", () =>
        {
            fuse.Play();
            // A shot may come while the barrel is still recoiling, so running tweens are stopped
            // and X is put back before the new sequence starts.
            barrel.KillTweens();
            barrel.X = Middle;
            // The barrel swells and shakes for 2 seconds, which is also the fuse's Duration, then
            // kicks back 16 units and slides home. Change the two durations together, or the shot
            // and the sparks part company.
            new Sequence(barrel)
                .Then(barrel.ScaleTo(new Vector2(0.92f, 1.16f), 2).Eased(Ease.InQuad))
                .Join(barrel.ShakeAngle(2, 2, vibrato: 24))
                .Then(barrel.MoveXTo(Middle - 16, 0.06f))
                .Join(barrel.ScaleTo(1, 0.2f).Eased(Ease.OutBack))
                .Then(barrel.MoveXTo(Middle, 0.5f).Eased(Ease.InOutSine));
        });
        // The flash sits at 130, as far beyond the barrel's centre as the breech is behind it. The
        // "Fire" cue does not play it; that is left to the holder of the cell's FireCannon.
        return new Node { animator, barrel, fuse, muzzleFlash.At(2 * Middle, 6).Named("FireCannon") }
            .Ordered(BoardOrder.Cannon).Inactive();
    }

    /// <summary>
    /// Returns the animator because its three switches, "Disabled", "Focused" and "LeftRight",
    /// steer the arrow; Animate reads them again each frame.
    /// </summary>
    private static Animator Navigator(Image arrow)
    {
        var animator = new Animator();
        var glow = new Image("nav_glow") { Additive = true };
        var body = new Node { arrow };
        // The new node needs no variable, since Build reaches it through the animator's Node.
        new Node { animator, new FrameStep(Animate), glow, body }.Ordered(BoardOrder.UnderToken).Inactive();
        return animator;

        void Animate()
        {
            var isOpen = !animator.GetBool("Disabled");
            // Disabled wins over focused: a closed arrow never counts as focused, whatever its
            // switch says.
            var isFocused = isOpen && animator.GetBool("Focused");
            var axis = animator.GetBool("LeftRight") ? Vector2.UnitX : Vector2.UnitY;
            body.Position = isOpen ? axis * ArrowBob * Wave(1) : Vector2.Zero;
            // Covers a quarter of the remaining gap each frame, starting from the current scale.
            // On gaining focus, 0.9 becomes 0.9625, then about 1.009, and so on towards 1.15.
            body.SetScale(float.Lerp(body.Scale.X, isFocused ? 1.15f : 0.9f, 0.25f));
            // Full when focused, between 0.3 and 0.9 when merely open, and invisible when
            // disabled.
            glow.Alpha = isFocused ? 1 : isOpen ? 0.6f + 0.3f * Wave(1) : 0;
            glow.SetScale(body.Scale.X * 1.4f);
        }
    }

    private static void AddEditorMarks(Node node, BoardTab cell)
    {
        // The component keeps a reference to each mark, and the same objects are then added to the
        // node below; a mark left out of either list would be unseen or out of the component's
        // reach. Three labels start with empty text.
        var marks = new BoardTabEditorMarks
        {
            Cell = cell,
            Grid = new Image("tab_grid").Ordered(BoardOrder.UnderToken),
            TabEditorMouseOver = new Image("tile_hover").Ordered(BoardOrder.Mark),
            labelEmptyEditor = EditorMark("empty", 16, 0, -22),
            labelNoSpawnEditor = Image.Fitted("mark_invalid", 28).At(18, 18).Ordered(BoardOrder.Mark),
            EditorLabel = EditorMark("", 20, -21, -19),
            PortalInLabel = EditorMark("", 22, 0, 8),
            PortalOUTLabel = EditorMark("", 22, 0, -12),
        };
        node.With(marks).With(
            marks.Grid, marks.TabEditorMouseOver, marks.labelEmptyEditor, marks.labelNoSpawnEditor,
            marks.EditorLabel, marks.PortalInLabel, marks.PortalOUTLabel);
    }
}
