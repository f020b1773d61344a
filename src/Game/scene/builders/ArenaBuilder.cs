namespace Pipstorm.Game;

/// <summary>The ground on which the fight takes place: its measures, its walls and what acts on it.</summary>
public static class ArenaBuilder
{
    /// <summary>The room between the walls. The dice stand below it, beyond the ledge that every biome has at its foot.</summary>
    public static readonly Rect Walled = Rect.Between(new Vector2(-940, -225), new Vector2(410, 380));

    private const float WallThickness = 200;

    /// <summary>Where the monsters' feet can be.</summary>
    private static readonly Trapezoid Field = new(new(-690, 180), new(160, 180), new(-800, -180), new(270, -180));

    /// <summary>From the ledge to above the heads of the hindmost monsters, across the whole picture.</summary>
    private static readonly Rect Clickable = Rect.Between(new Vector2(-960 - PhoneBuilder.Spread, -250), new Vector2(960, 420));

    public static EnemiesManager BuildEnemies(GameScene scene)
    {
        var across = new Vector2(Walled.Width + 2 * WallThickness, WallThickness);
        var upright = new Vector2(WallThickness, Walled.Height + 2 * WallThickness);
        AddWall("TopWall", Anchors.Top, across);
        AddWall("BotWall", Anchors.Bottom, across);
        AddWall("LeftWall", Anchors.Left, upright);
        AddWall("RightWall", Anchors.Right, upright);
        return new EnemiesManager { Arena = Field, Actors = scene.Actors };

        void AddWall(string name, Vector2 side, Vector2 size) => scene.Ground.Add(new BoxCollider(size)
        {
            Name = name,
            Tag = "Wall",
            Layer = PhysicsLayers.Wall,
            IsFixed = true,
            LocalPosition = Walled.At(side) + (side - Anchors.Center) * WallThickness,
        });
    }

    public static ClickerManager BuildClicker(GameScene scene) =>
        new() { Camera2D = scene.Camera2D, Ground = Clickable, ClickHoldPanel = HudBuilder.BuildClickHint(scene) };

    public static BiomeBackdrop BuildBackdrop(GameScene scene) => scene.Backdrop.Add(new BiomeBackdrop(
        DatabaseManager.BiomeAppearLevel.Keys.ToDictionary(biome => biome, biome => Sprite.Load($"biomes/{biome}"))));
}
