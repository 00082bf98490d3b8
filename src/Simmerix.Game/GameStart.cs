namespace Simmerix.Game;

/// <summary>Where a host enters the game.</summary>
public static class GameStart
{
    /// <summary>Places what outlives every scene and opens the splash.</summary>
    public static void Run(GameConfig config)
    {
        GameConfig.Current = config;
        // The splash shows for a few seconds, long enough to read on a spare core what the map will need.
        var content = Stage.Content;
        content.ReadAhead(() => Preload.Map(content, config.MaxAreaOpen));
        Stage.Keep(new LevelDesigner());
        Stage.Keep(new ReceipeDeseigner());
        Stage.Keep(new UpgradeDeseigner());
        Stage.Keep(new GameRewardDesigner());
        Stage.Keep(new CustomAnalytics());
        // Its start cancels every notification, so it comes before the record's, which schedules one.
        Stage.Keep(new LocalNotificationManager());
        Stage.Keep(new FacebookLoginScript(Stage.Keep(new LocalSocialNetwork())));
        Stage.Keep(new GameData());
        Stage.Keep(new HttpRequestHandler());
        Stage.Keep(new LoadAssetBundle());
        Stage.Keep(new AdMobSdkManager(Stage.Keep(new LocalVideo())));
        Scenes.Load(Scenes.Splash);
    }
}
