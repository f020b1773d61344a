namespace Pipstorm.Playtest;

/// <summary>The damage of each type of die when nothing else differs, against a wave that it cannot kill.</summary>
/// <param name="TreeShare">How many of each node's levels are bought.</param>
/// <param name="HasStones">Fills the stone slots with epic stones of the die's own type, new ones every minute.</param>
public sealed record DiceTrial(string Name, double TreeShare, bool HasStones)
{
    private const int LevelOfTheWave = 900;

    public static IReadOnlyList<DiceTrial> All { get; } =
    [
        new("bare", 0, HasStones: false),
        new("stone", 0, HasStones: true),
        new("half tree", 0.5, HasStones: false),
        new("half+stones", 0.5, HasStones: true),
        new("whole tree", 1, HasStones: false),
        new("whole+stones", 1, HasStones: true),
    ];

    /// <summary>Each die's damage as a multiple of the median.</summary>
    public double[] Run(IEnumerable<string> dice, int seed, int minutes)
    {
        double[] damage = [.. dice.Select(die => Measure(die, seed, minutes))];
        double[] sorted = [.. damage.Order()];
        double median = (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
        return Array.ConvertAll(damage, dealt => dealt / median);
    }

    private static void Empty(ItemKind kind)
    {
        for (int slot = 0; slot < kind.Equipped!.Size; slot++)
            kind.Row!.Unequip(slot);
        kind.Manager.SellAll();
    }

    private static void EquipStones(string die)
    {
        Empty(ItemKind.Stone);
        while (ItemKind.Stone.Row!.GetNextEmptySlot() >= 0)
        {
            var stone = StoneInventoryManager.instance.GetARandomStone(ItemSetUp.Level, Rarity.Epic);
            if (stone.Design.RelatedDice.functionName == die)
                ItemKind.Stone.Row.Equip(stone, -1);
        }
    }

    private double Measure(string die, int seed, int minutes)
    {
        using var game = new HeadlessGame(seed) { FrameSeconds = PlayCommand.FrameSeconds };
        ItemSetUp.UnlockEverything();
        foreach (var node in DatabaseManager.MainTree.TreeNodes)
            TreeSetUp.Tree.TreeState.SetNodeLevel(node, (int)(node.NodeMaxLevel * TreeShare));
        playerData.instance.AreaLevel_Current = LevelOfTheWave;
        EnemiesManager.instance.StartRun();

        Empty(ItemKind.Dice);
        DiceFunctionManager.instance.EquipDice(PlainDie(die), -1);

        double total = 0;
        for (int minute = 0; minute < minutes; minute++)
        {
            if (HasStones)
                EquipStones(die);
            game.Run(TurretManager.RecordSeconds);
            total += TurretManager.instance.runningTotal;
        }

        return total;
    }

    /// <summary>Strong enough that rounding each hit up makes no difference.</summary>
    private static DiceSavedData PlainDie(string name) => new(
        ItemSetUp.Level, name, Rarity.Normal, DiceFrame.Normal, [.. DatabaseManager.BaseFacesValues],
        DiceSavedData.PlainBonuses(), DiceSavedData.PlainChances(), 100, 100, 100);
}
