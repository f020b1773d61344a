using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>A game in which maps have just been unlocked, with empty inventories and no dice in play.</summary>
public abstract class MapTest : ArenaTest
{
    protected MapTest()
    {
        Game.UnlockThrough("UnlockMapSystem");
        ItemSetUp.UnlockEverything();
        foreach (var kind in ItemKind.All)
        {
            kind.Row?.Unequip(0);
            kind.Manager.SellAll();
        }
        GoToLevel(ItemSetUp.Level);
    }

    protected static MapManager Maps => MapManager.instance;
    protected static MapUIManager Panels => MapUIManager.instance;
    protected MapRewardsConfig Config => Edit.Of(DatabaseManager.MapRewards);
}
