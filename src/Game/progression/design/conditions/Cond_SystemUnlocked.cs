/*
 * Reads the save flag that FeaturesManager sets when the system is bought.
 */
namespace Pipstorm.Game;

public sealed class Cond_SystemUnlocked : Condition
{
    public UnlockableSystems System;

    public override bool IsMet() => playerData.instance.UnlockedSystems[System];
}
