namespace Pipstorm.Game;

/// <summary>Gives the cameras the shape that the phone layout was made for, so that every phone shows all of it.</summary>
public static class MobileDevelopingKit
{
    public const float DesignWidth = 2340;
    public const float DesignHeight = 1080;

    public static void AwakeMe(GameScene scene) =>
        scene.Camera2D.FixedAspect = scene.Camera3D.FixedAspect = scene.CameraUI.FixedAspect = DesignWidth / DesignHeight;
}
