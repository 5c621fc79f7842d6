namespace Quillmere.Game.Tests;

internal static class MinigameSteps
{
    /// <summary>A mini-game with its first-visit help out of the way.</summary>
    public static GameHost Start(string scene, Action<PlayerSaveData>? profile = null)
    {
        var game = GameHost.At(scene, profile);
        game.DismissMinigameHelp();
        return game;
    }

    public static void AskForHint(this GameHost game)
    {
        game.Run(game.Find<PuzzleSceneBase>().HintTime);
        game.Click("icon_hint");
    }
}
