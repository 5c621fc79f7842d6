/*
 * Stages two pictures on an empty scene: the loading screen part way through, and the error form
 * with a diamond bonus spawned after it.
 */
namespace Quillmere.Tools;

internal sealed class AppShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("app-loading", GameHost.EmptyScene, game =>
        {
            LoadingScreen.LoadLevel(GameHost.EmptyScene);
            game.Run(1.45f);
            game.Find<LoadingScreen>().UpdateLoadingVisuals(0.6f);
            game.Step(3);
        }),
        new("app-error", GameHost.EmptyScene, game =>
        {
            // The host starts on an empty scene, so the menu's stage and art are brought in before
            // the form opens.
            Scenes.Active.Add(new Stage("menu"));
            Art.Require("menu");
            Main.main.formError.ShowError(Localizer.Translate("saveunreadable", "save.unreadable-1.sav"));
            DiamondBonus.SpawnCanvasFront(new Vector2(400, -100), 32, autoShowFrameDiamonds: true);
            game.Run(1.4f);
        }),
    ];
}
