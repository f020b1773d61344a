namespace Pipstorm.Game;

/// <summary>The place where a store's achievement service would be attached. The game reports its milestones here.</summary>
public sealed class AchievementsManager : Manager<AchievementsManager>
{
    private static readonly int[] LevelMilestones = [10, 20, 50, 100, 150, 200, 250, 300];

    /// <summary>Has no effect: no service is contacted.</summary>
    public void UnlockAchievement(string achName) { }

    /// <summary>Reports every milestone up to that area level.</summary>
    public void ReachedLevel(int level)
    {
        foreach (int milestone in LevelMilestones.TakeWhile(milestone => milestone <= level))
            UnlockAchievement($"Lv{milestone}_Unlocked");
    }

    /// <summary>On desktop, what the save has already earned is reported once more.</summary>
    protected override void OnAwake()
    {
        if (FunctionsNeeded.IsPhone)
            return;
        var save = playerData.instance;
        if (save.AreaLevel_MaxReached > 1)
            UnlockAchievement("KillMushroom_Unlocked");
        ReachedLevel(save.AreaLevel_MaxReached);
        if (save.RebirthCount > 0)
            UnlockAchievement("RebirthOnce_Unlocked");
        foreach (var (id, feature) in DatabaseManager.FeatureList.AllFeatureInfoDict)
        {
            if (save.FeaturesIDAndIsUnlocked[id] && FeaturesManager.IsAchievement(feature.functionName))
                UnlockAchievement(feature.functionName);
        }
    }
}
