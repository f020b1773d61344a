/*
 * Plants one fault at a time in a healthy game and checks that it is reported. The constructor
 * sets up stones and monsters and makes a first inspection that must find nothing, so later errors
 * come from the fault. xUnit makes a new instance for each case, so faults do not pile up. The
 * last test asks SaveFile.Faults instead, which returns its findings directly.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>A clean random run means something only if each check can fail.</summary>
public sealed class InspectorTests : IDisposable
{
    /// <summary>
    /// Each key is both the name of a case and a piece of the expected error, so it must match the
    /// reported wording. The actions run after the constructor and count on its living monsters and
    /// its stone in slot 0.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Sabotages = new()
    {
        ["The save holds \"TotalResult_DLC\": \"Infinity\""] = _ => Save.TotalResult_DLC = double.PositiveInfinity,
        ["has no finite place"] = game => game.Scene.Hud.LocalPosition = new(float.NaN, 0),
        ["reads \"NaN%\""] = game => game.Scene.Hud.Add(new Label($"{double.NaN}%")),
        ["health is NaN"] = _ => Monsters.First().myStats.Health.Change(StatsProperties.Flat, double.NaN, isAdd: true),
        ["NoSuch_Text"] = _ => Ui.Translated("NoSuch_Text"),
        ["One Dice lies in 2 slots"] = _ => ItemKind.Dice.Manager.Add(Save.EquippedDice[0]!),
        ["share the record of a stat"] = _ =>
            ((StoneSavedData)ItemSetUp.Put(ItemSetUp.Make(ItemKind.Stone)).Item!).Stats = Stone.Stats,
        ["Slot 0 (Stone, Equipped) does not show"] = _ => Save.EquippedStones[0] = null,
        ["Sacrifice slot 0 does not show"] = _ =>
            Save.MapSacrificeSlots[0] = MapItemSlotData.Holding(ItemSetUp.Make(ItemKind.Dice)),
        ["but what the player owns makes it"] = _ => SlotsFunctionManager.instance.ApplyRemoveStatsOfStone(Stone, isAdd: true),
        ["PierceChance (Flat) is 0"] = _ => Save.AllGainedEvilBoons["PierceChance"] = 30,
        ["NumberOfBosses (Flat)"] = _ => MapCalculation.ApplyMapModifiers([new("NumberOfBosses", (int)StatsProperties.Flat, 1)]),
        ["have not rolled"] = game =>
        {
            // The dice must lie still for longer than DiceWatch.Patience before the inspection,
            // hence the one more.
            DiceFunctionManager.instance.StopRollingDices();
            game.Run(DiceWatch.Patience + 1);
        },
    };

    private readonly HeadlessGame game = new();
    private readonly Inspector inspector;

    public InspectorTests()
    {
        // Unlocking comes first, as the next line needs a stone at the head of the inventory.
        game.UnlockThrough("UnlockStoneSystem");
        ItemKind.Stone.Row!.Equip(ItemKind.Stone.Inventory[0]!, 0);
        game.RunUntil(() => Monsters.Any());
        inspector = new Inspector(game);
        inspector.Inspect();
        Assert.Empty(game.TakeErrors());
    }

    public static TheoryData<string> Findings => [.. Sabotages.Keys];

    private static playerData Save => playerData.instance;

    private static StoneSavedData Stone => Save.EquippedStones[0]!;

    private static IEnumerable<EnemySelfer> Monsters => EnemiesManager.instance.AliveEnemies_Selfers.Values;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Findings))]
    public void A_fault_is_reported(string finding)
    {
        Sabotages[finding](game);
        inspector.Inspect();
        // Other errors may come along with the expected one, since one fault can upset several
        // checks.
        Assert.Contains(game.TakeErrors(), error => error.Contains(finding));
    }

    [Fact]
    public void A_save_that_is_missing_or_stale_is_reported()
    {
        Assert.Equal(["No save loads."], SaveFile.Faults(game.Platform, SaveWriter.Write(Save)));

        // After the restart a save does load, so the field changed next is the only difference,
        // and Assert.Single holds it to that.
        inspector.Restart();
        Save.isScientific = true;
        Assert.Contains("isScientific", Assert.Single(SaveFile.Faults(game.Platform, SaveWriter.Write(Save))));
    }
}
