/*
 * Reads the save flag that FeaturesManager sets when the rarity is bought.
 */
namespace Pipstorm.Game;

public sealed class Cond_RarityUnlocked : Condition
{
    public Rarity Rarity;

    public override bool IsMet() => playerData.instance.IsUnlockedRarity[Rarity];
}
