namespace Pipstorm.Game;

public sealed partial class ItemKind
{
    /// <summary>A random item of this kind that lies in no slot yet. Relics are not rolled, so for them there is none.</summary>
    public IItem? MakeRandom(int level, Rarity rarity) => Type switch
    {
        ItemType.Dice => DiceInventoryManager.instance.GetARandomDice(level, rarity),
        ItemType.Combo => ComboInventoryManager.instance.GetARandomCombo(level, rarity, 0),
        ItemType.Stone => StoneInventoryManager.instance.GetARandomStone(level, rarity),
        ItemType.Orb => OrbInventoryManager.instance.GetARandomOrb(level, rarity),
        ItemType.Automator => AutomatorInventoryManager.instance.GetARandomAutomator(level, rarity),
        _ => null,
    };
}
