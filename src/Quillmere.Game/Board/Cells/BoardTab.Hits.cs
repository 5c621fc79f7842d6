/*
 * Applies hits to what a cell holds. QuebraSeTiverAlgo takes a stage off the token, choosing the
 * handler by the token's kind, while KillSpecialTokenIfPossible takes the grass or gold of the
 * cell itself. Two guards limit repeated hits: NaoPodeChecarQuebraAgora locks the cell for a time,
 * and IsSpent marks a big rock piece whose last rattle still runs. Rocks and earth keep their
 * stage in tokenname, which TrocaTipo moves on.
 */
namespace Quillmere.Game;

public sealed partial class BoardTab
{
    private const float HitLockSeconds = 1;
    private const int NuggetCoins = 50;
    private const int GoldTileCoins = 50;
    private const int ReplayedGoldTileCoins = 5;

    /// <summary>"Cannot check for breaking now": seconds for which a hit breaks nothing here.</summary>
    public float NaoPodeChecarQuebraAgora { get; set => Board.Stir(ref field, value); }

    /// <summary>"Break it if there is something": takes one stage off the obstacle here. False when nothing broke.</summary>
    public bool QuebraSeTiverAlgo(int blockedId)
    {
        // A token whose own positive BlockedID equals the caller's is passed over: 7 against 7
        // breaks nothing, while 0 against 0 goes on.
        if (Token is not { Info.BreaksInStages: true, IsSpent: false } token || NaoPodeChecarQuebraAgora > 0
            || (token.BlockedID > 0 && token.BlockedID == blockedId) || IsInvisibleLockedOrWithNavigator)
        {
            return false;
        }

        if (token.Info.IsBigRock)
        {
            HitBigRockPiece(token);
        }
        else if (token.Info.TipoToken == TipoToken.Metal)
        {
            token.KillMetal();
        }
        else
        {
            // Earth, rocks and the remaining kinds lock the cell before the hit lands. The big
            // rock and metal branches above do not set the lock here.
            NaoPodeChecarQuebraAgora = HitLockSeconds;
            if (token.Info.IsEarth)
                HitEarth(token);
            else if (token.Info.TipoToken == TipoToken.Rock)
                HitRock(token);
            else
                token.BoxBreakEffect(Node.WorldPosition);
        }

        return true;
    }

    /// <summary>Takes the grass or, where there is none, the gold.</summary>
    public void KillSpecialTokenIfPossible()
    {
        // Grass goes first, so a cell with both needs a second call to lose its gold.
        if (Grass)
            KillGrass();
        else if (GoldTile > 0)
            KillGoldTile();
    }

    public void GlowGoldTile()
    {
        if (GoldTile <= 0)
            return;
        // Ends an earlier glow first, or its delayed fade could switch the node off during this
        // one. The new glow reaches 0.8 after 0.5 s, starts to fade at 4 s and is off at 5 s.
        GoldEffect.KillTweens();
        (GoldEffect.Active, GoldEffect.Alpha) = (true, 0);
        GoldEffect.FadeTo(0.8f, 0.5f);
        GoldEffect.FadeTo(0, 1).Delayed(4).OnComplete(() => GoldEffect.Active = false);
    }

    private static Tween Rattle(Node rock)
    {
        rock.KillTweens();
        var strength = new Vector2(0.1f, -0.1f);
        // The sine swings once while its strength falls to nothing, so a pass ends at normal
        // scale. A quarter of the way in, the scale is 1.075 by 0.925.
        return Tween.Fraction(rock, 0.1f, t => rock.Scale = Vector2.One + strength * (1 - t) * MathF.Sin(t * MathF.Tau))
            .Eased(Ease.Linear).Yoyo(2);
    }

    private void ShowEffect(string template) => BoardItems.Spawn(template, Node.WorldPosition);

    private void HitBigRockPiece(Token piece)
    {
        ShowEffect("rock_break_big");
        if (piece.tokenname == piece.Info.BigRockSprite(stage: 1))
        {
            piece.TrocaTipo(piece.Info.BigRockSprite(stage: 2));
            Rattle(piece.Rock);
            Sound.Play("bigrock");
            return;
        }

        // Marked before the rattle, because the piece stays on the cell until the tween completes
        // and further hits must fail meanwhile.
        piece.IsSpent = true;
        piece.Score(Worth.BigRockPiece);
        Rattle(piece.Rock).OnComplete(() =>
        {
            piece.Despawn();
            NaoPodeChecarQuebraAgora = HitLockSeconds;
            // Runs after the despawn, so that the borders are worked out without this piece.
            Tabs.UpdateBigRockBorders();
            ShowEffect("rock_break_big");
        });
    }

    private void HitRock(Token rock)
    {
        Sound.Play("sfx_rock_break");
        ShowEffect("rock_break");
        if (rock.tokenname == "rock_01")
        {
            rock.TrocaTipo("rock_02");
            return;
        }

        rock.Score(Worth.Rock);
        rock.Despawn();
    }

    private void HitEarth(Token earth)
    {
        if (earth.tokenname == TokenInfo.IntactEarth)
        {
            earth.TrocaTipo(earth.Info.RevealedEarth);
            ShowEffect("earth_particle");
            return;
        }

        earth.SetBlocked("BreakingEarth");
        earth.Score(Worth.Earth);
        if (earth.Info.TipoToken == TipoToken.EarthGoldNugget)
            GoldNuggetFound.Spawn(this, NuggetCoins, 0.5f);
        // Chosen before the burst below. The names come from the enum, so EarthBomb leaves
        // "PowerUp_Bomb"; other earth keeps the value it already had.
        earth.SpawnAoMorrer = earth.Info.TipoToken switch
        {
            TipoToken.EarthBomb => nameof(TipoToken.PowerUp_Bomb),
            TipoToken.EarthTNTBarrel => nameof(TipoToken.PowerUp_TNTBarrel),
            TipoToken.EarthDynamite => nameof(TipoToken.PowerUp_Dynamite),
            _ => earth.SpawnAoMorrer,
        };
        earth.SwellAndBurst("sfx_earth_break", "earth_particle", earth.Node.WorldPosition);
    }

    private void KillGrass()
    {
        Grass = SpriteTokenGoldCover.Active = false;
        Sound.Play("sfx_grass");
        Board.Objectives.Grass.QtdeCompleted++;
        ShowEffect("grass_break");
        Sound.Play("sfx_grass");
    }

    private void KillGoldTile()
    {
        CoinBonus.Spawn(Board.IsReplayingLevel ? ReplayedGoldTileCoins : GoldTileCoins, PositionCameraInterface);
        Sound.Play("sfx_gold");
        (GoldTile, SpriteTokenGold.Active) = (0, false);
        Board.Objectives.GoldTile.QtdeCompleted++;
        // The key joins level, column and row, as in 12_3_4 for column 3, row 4 of level 12.
        Profile.GoldCollected.Add($"{Profile.Level}_{Coluna}_{Linha}");
        GoldTokenFound.Spawn(Node.WorldPosition, metal: false);
        Profile.RaiseTrophy(TrophyNumbers.GoldTiles);
    }
}
