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
        Assert.Same(dynamite, gem);
        gem.Desanexa();
        game.Wait(1);

        Assert.True(BoardItems.Pool.IsSpawned(gem.Node));
        Assert.False(gem.TokenSpritePowerUpAnimation.Enabled);
        Assert.Equal((Vector2.One, 0f), (gem.tokenSprite.Scale, gem.tokenSprite.Angle));
        Assert.DoesNotContain(gem.Picture.Children[0].Children, part => part.Active && part != gem.tokenSprite);
        Assert.Equal($"Token_{gem.tokenname}", gem.Node.Name);
    }
}
