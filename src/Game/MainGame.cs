namespace Tabbivo.Game;

/// <summary>Sets the game up on a new stage.</summary>
public static class MainGame
{
    public static Stage Start(OutsideServices services, Log log, Preferences preferences, int seed)
    {
        Scene[] scenes = [new("Boot", BootScene.Build), new(DDOL.HomeSceneName, HomeScene.Build)];
        var stage = new Stage(scenes, log, preferences, seed);
        stage.Provide(services);
        return stage;
    }
}
