/*
 * Checks what happens to a token between two lives in the pool, and the frame-by-frame timing of a
 * gem that falls into a cleared cell. Both tests take tokens from a sketched board without refill,
 * so no new gem interferes.
 */
namespace Quillmere.Game.Tests;

public class TokenLifeTests
{
    [Fact]
    public void A_token_handed_out_again_has_none_of_its_last_life()
    {
        using var game = Sketch.PlayWithoutRefill("D r r b r");
        game.Wait(1);
        var dynamite = game.TokenAt(1, 1)!;
        Assert.True(dynamite.TokenSpritePowerUpAnimation.Enabled);

        // Nearly three seconds without a cell, which the next life must not inherit.
        dynamite.Desanexa();
        game.Wait(2.5f);
        dynamite.Despawn();
        var gem = game.CellAt(1, 1).SpawnToken(fadeIn: false, TipoToken.Token);
        // The checks below mean something only if the pool has handed out the very same object.
        Assert.Same(dynamite, gem);
        gem.Desanexa();
        // If the 2.5 s of the first life were carried over, the gem would now have 3.5 s without a
        // cell behind it.
        game.Wait(1);

        Assert.True(BoardItems.Pool.IsSpawned(gem.Node));
        Assert.False(gem.TokenSpritePowerUpAnimation.Enabled);
        Assert.Equal((Vector2.One, 0f), (gem.tokenSprite.Scale, gem.tokenSprite.Angle));
        Assert.DoesNotContain(gem.Picture.Children[0].Children, part => part.Active && part != gem.tokenSprite);
        Assert.Equal($"Token_{gem.tokenname}", gem.Node.Name);
    }

    [Fact]
    public void A_gem_fades_out_falls_a_cell_in_ten_frames_and_bounces_four_frames_after_it_lands()
    {
        using var game = Sketch.PlayWithoutRefill("r", "g");
        var (gem, below) = (game.TokenAt(1, 1)!, game.CellAt(1, 2));
        var (frame, diedAt, fellFrom, landedAt, bouncedAt) = (0, 0, 0, 0, 0);
        var dying = below.Token!;
        // Each number keeps the first frame at which its condition held, because it is written
        // only while still 0.
        game.Stepped += () =>
        {
            frame++;
            diedAt = diedAt == 0 && !BoardItems.Pool.IsSpawned(dying.Node) ? frame : diedAt;
            fellFrom = fellFrom == 0 && gem.Caindo ? frame : fellFrom;
            landedAt = landedAt == 0 && fellFrom > 0 && !gem.Caindo ? frame : landedAt;
            bouncedAt = bouncedAt == 0 && gem.Quicando ? frame : bouncedAt;
        };
        game.Blast(1, 2).Wait(1);

        // A fifth of a second to fade, give or take the frame of the blast; then 65 units at 400 a second.
        Assert.InRange(diedAt, 12, 13);
        // At 60 frames a second the fall takes 65 / 400 = 0.1625 s, or 9.75 frames, hence 10. The
        // + 1 counts the frame in which the fall began.
        Assert.Equal((10, 4), (landedAt - fellFrom + 1, bouncedAt - landedAt));
        Assert.Equal((below, below.Node.Position), (gem.Anexasdoem, gem.Node.Position));
        Assert.Equal(1, game.TimesPlayed("sfx_token_move"));
    }
}
