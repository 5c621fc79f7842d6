namespace Quillmere.Game;

/// <summary>Where a host hands over to the game, once the engine has started.</summary>
public static class GameStart
{
    public static void Run(GameConfig config)
    {
        // The book lists the buildings and the trophies, whose designs are read meanwhile: the trophies' is the first file
        // that the reflecting serializer reads, and that takes it long.
        _ = Task.Run(() => BuildingDesign.All);
        _ = Task.Run(() => TrophyConfig.All);
        if (config.FirstScene == SceneNames.PublisherSplash)
            PublisherSplash.ReadAhead();
        Art.Pin(GameScenes.SharedArt);

        // Every level, room and puzzle leads back to the village, and the intro stages its cut-outs.
        Art.Foresee(VillageLayout.ArtGroups);
        RichText.NumberedSprites = ["coins", "diamond"];
        foreach (var scene in GameScenes.All)
            Scenes.Register(scene);

        Scenes.Persistent.Add(MainLayout.Build(config));

        // The usual first scene shows only bitmaps, and the shared art is prepared behind it.
        if (config.FirstScene == SceneNames.PublisherSplash)
            Scenes.Load(config.FirstScene);
        else
            Scenes.LoadInBackground(config.FirstScene).AllowActivation = true;
    }
}
