namespace Pipstorm.Game;

/// <summary>The cameras and the layers that the builders fill, back to front.</summary>
public sealed class GameScene
{
    private GameScene(Stage stage)
    {
        Camera2D = stage.AddCamera(new Camera2D("Main Camera_2D") { Background = Color.Hex("#2b1d2e") });
        CameraUI = stage.AddCamera(new Camera2D("UICamera"));
        if (Sprite.Exists("biomes/Grass"))
            Camera2D.Root.Add(new SpriteNode("biomes/Grass"));
    }

    public Camera2D Camera2D { get; }
    public Camera2D CameraUI { get; }

    /// <summary>Builds the game on an empty stage and starts it.</summary>
    public static GameScene Start(Stage stage, bool isMobile) => new(stage);
}
