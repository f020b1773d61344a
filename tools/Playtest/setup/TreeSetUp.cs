namespace Pipstorm.Playtest;

/// <summary>Brings a fresh game to the skill tree, without playing there.</summary>
public static class TreeSetUp
{
    public static TreeCreator Tree => ResetManager.instance.Tree;

    public static TreeNodeInfo Info(string id) => Tree.TreeState.GetTreeNodeInfo(id)!;

    public static TreeNode View(string id) => Tree.GetTreeNode(Info(id))!;

    /// <summary>Unlocks rebirth, which opens the menu.</summary>
    public static void Open(HeadlessGame game, double grass = 0)
    {
        var systems = playerData.instance.UnlockedSystems;
        systems[UnlockableSystems.PowersSystem] = systems[UnlockableSystems.RebirthSystem] = true;
        PlayerManager.instance.ChangeCurrency(Currencies.Grass, grass);
        ResetManager.instance.UnlockRebirthSystem();
        game.Run(0.3);
    }

    /// <summary>Opens every system and biome, with this balance in each biome.</summary>
    public static void UnlockAll(double balance)
    {
        foreach (var system in Enum.GetValues<UnlockableSystems>())
            playerData.instance.UnlockedSystems[system] = true;
        foreach (var biome in ResetManager.Biomes)
        {
            ResetManager.instance.UnlockBiome(biome);
            PlayerManager.instance.ChangeCurrency(biome, balance);
        }
    }
}
