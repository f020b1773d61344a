/*
 * Creates the nodes of the main tree, wraps the tree in a RebirthMenu on the rebirth layer, and
 * adds a celebration effect whose node starts inactive. The returned ResetManager holds all three.
 */
namespace Pipstorm.Game;

public static class RebirthBuilder
{
    public static ResetManager Build(GameScene scene)
    {
        var tree = new TreeCreator(DatabaseManager.MainTree, scene.Tooltip) { DefaultLinkSprite = Sprite.Load("tree/Link") };
        tree.CreateTree();
        var menu = scene.RebirthLayer.Add(new RebirthMenu(tree));

        var effect = scene.RebirthLayer.Add(new Node { Active = false, LocalPosition = GameScene.PanelCenter });
        effect.Add(EffectLooks.Celebration.Build());
        scene.InCompact(effect, GameScene.CompactView.Center);
        return new ResetManager { Tree = tree, RebirthMenu = menu, ResetEffect = effect };
    }
}
