namespace Quillmere.Tools;

/// <summary>What a player does round the board. Tests and shots share it.</summary>
public static class LevelHands
{
    extension(GameHost game)
    {
        public LevelInterface Interface => LevelInterface.instance!;

        public LevelPowerUp ButtonOf(LevelPowerUps powerUp) => LevelPowerUpBar.instance!.GetPowerUp(powerUp)!;

        /// <summary>Runs until the start banner has gone.</summary>
        public void WaitForPlay() => game.RunUntil(() => LevelInterface.instance is { Playing: true } && !MainBase.IsUiBlocked);

        /// <summary>Runs until a dialog is fully open.</summary>
        public void WaitFor(Dialog dialog) =>
            game.RunUntil(() => dialog.IsOpen && !MainBase.IsUiBlocked, 40, $"showing {dialog.Node}");

        /// <summary>Drags a power-up from its button over a cell, and keeps hold of it.</summary>
        public void Aim(LevelPowerUps powerUp, (int Column, int Row) cell)
        {
            var (from, to) = (game.ButtonOf(powerUp).Node.ViewPosition, game.PointOf(cell));
            game.MoveMouse(from);
            game.MouseDown();
            game.MoveMouse((from + to) / 2);
            game.MoveMouse(to);
            game.Step();
        }

        /// <summary>Drops a power-up on a cell and runs until it has done its work.</summary>
        public void Use(LevelPowerUps powerUp, (int Column, int Row) cell)
        {
            game.Aim(powerUp, cell);
            game.MouseUp();
            game.RunUntil(() => !game.ButtonOf(powerUp).IsInUse);
        }
    }

    /// <summary>Unlocks a power-up, as one whose help has been seen.</summary>
    public static void Own(this PlayerSaveData profile, LevelPowerUps powerUp, int stock)
    {
        profile.PowerUp.Add(new PowerUpSave { PowerUp = powerUp, Qtde = stock, Unlocked = true });
        profile.Help.Add($"help_{powerUp}".ToLowerInvariant());
    }
}
