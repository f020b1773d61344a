/*
 * Follows a map through its life: items are sacrificed, a map is created, then entered, and its
 * rewards are taken once the area is finished. The create button serves two steps, making a map
 * from the sacrifices or, when one exists already, entering it. Create swaps the rolled modifiers
 * for a flat 50 on RarityFound, so that stat tells whether a map is active. FinishArea plays the
 * current area to its end, and Reopen reloads the game from its save and opens the map panel
 * again.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class MapLifeTests : MapTest
{
    private static float RarityFound => Save.stats.RarityFound.Total.RealValue;

    [Fact]
    public void AMapGoesFromSacrificesToRewardsAndEveryStateSurvivesARestart()
    {
        Game.OpenPower(PowerManager.mapPowerIndex);
        for (int i = 0; i < 10; i++)
            Game.Click(ItemSetUp.Put(ItemSetUp.Make(ItemKind.Stone)), MouseButton.Right);

        // A Reopen stands between the stages, so the sacrifices, the created map, the active map
        // and the pending rewards must each come back from the save.
        Reopen();
        float before = RarityFound;
        Create();
        Assert.Equal((0, 0), (Save.PlayerMap, MapCalculation.GetSacrificedItemCount()));
        // Known rewards replace the rolled ones, so the counts at the end can be exact.
        Save.CurrentCreatedMap!.rewards = [Item(ItemType.Dice), Item(ItemType.Orb), Item(ItemType.Relic), Currency(70)];

        Reopen();
        // A created map exists now, so this click enters it; the three seconds let the change of
        // area finish.
        Game.Click(Panels.CreateMapButton);
        Assert.False(Maps.IsMapUIOpen);
        Game.Run(3);

        Reopen();
        Assert.Equal((before + 50, ItemSetUp.Level), (RarityFound, Save.AreaLevel_Current));
        FinishArea();
        Assert.True(Panels is { isMapRewardsPanelShown: true, isMapUpgradePanelShown: false });
        Assert.Equal(before, RarityFound);
        // Items picked up while fighting would spoil the count of one per kind and could take the
        // room the rewards need.
        EmptyInventories();

        Reopen();
        double currency = Save.PlayerMap;
        Game.Click(Panels.TakeRewardsButton);
        Assert.Equal(currency + 70, Save.PlayerMap);
        Assert.All([ItemKind.Dice, ItemKind.Orb, ItemKind.Relic], kind => Assert.Equal(1, kind.Inventory.Count));
        Assert.Empty(Save.PendingMapRewards);
    }

    [Fact]
    public void ARebirthEndsAnActiveMapWithoutRewardsButKeepsACreatedOne()
    {
        MapSetUp.Sacrifice(10);
        Create();
        // These three lie on the altar when the rebirth comes; it must clear them and still keep
        // the created map.
        MapSetUp.Sacrifice(3);
        ResetManager.instance.DoReset();
        float before = RarityFound;
        // The rebirth has put the level back below 250, so the map must refuse to start and stay
        // created.
        Panels.ClickedOnCreateMapButton();
        Assert.Equal((true, 0), (Maps.HasCreatedMap(), MapCalculation.GetSacrificedItemCount()));
        Assert.Equal("Requires level 250", Panels.CreateMapButton.Caption.Text);

        GoToLevel(ItemSetUp.Level);
        Panels.ClickedOnCreateMapButton();
        Assert.Equal(before + 50, RarityFound);
        // This time the map is active, so the rebirth ends it; finishing the next area must then
        // leave no rewards pending.
        ResetManager.instance.DoReset();
        Game.Run(3);
        FinishArea();
        Assert.Equal(before, RarityFound);
        Assert.Empty(Save.PendingMapRewards);
    }

    [Fact]
    public void AMapCannotBeEnteredBetweenTwoAreas()
    {
        MapSetUp.Sacrifice(10);
        Create();
        Game.OpenPower(PowerManager.mapPowerIndex);
        // Clearing without waiting starts the move to the next area, so the click below lands in
        // the middle of it and must not start the map.
        ClearArea();
        Game.Click(Panels.CreateMapButton);
        Game.Run(3);

        Assert.True(Maps.HasCreatedMap() && Panels.isMapUpgradePanelShown);
        Assert.Empty(Save.PendingMapRewards);
    }

    [Fact]
    public void RewardsWaitUntilAllOfThemHaveRoom()
    {
        // A stat reward without a name has no stat to raise, yet it counts as pending and must not
        // stop the others from being paid.
        var nameless = new MapRewardSavedData { rewardType = MapRewardType.Stat, statValue = 5 };
        var stat = new MapRewardSavedData { rewardType = MapRewardType.Stat, statVariableName = "RarityFound", statValue = 5 };
        // Level 9 marks the map's items, so the dice it pays can be told from those that fill the
        // inventory.
        Save.CurrentActiveMap = new() { mapAreaLevel = 9, rewards = [nameless, Item(ItemType.Dice), Item(ItemType.Dice), stat] };
        // Leaves one free slot for two dice. Rewards are taken together or not at all, so all four
        // stay pending until a sale frees a second slot.
        ItemSetUp.Fill(ItemKind.Dice, ItemKind.Dice.UsableSlots - 1);
        float before = RarityFound;
        Maps.FinishMap(isComplete: true);
        Game.Run(0.3);

        Panels.ClickedOnTakeRewards();
        Assert.Equal((4, false), (Save.PendingMapRewards.Count, Panels.TakeRewardsButton.Interactable));

        ItemKind.Dice.Manager.Sell(0);
        Game.Click(Panels.TakeRewardsButton);
        Assert.Equal(2, ItemKind.Dice.Inventory.Items.Count(die => die is IEquipment { Level: 9 }));
        Assert.Equal(before + 5, RarityFound);
    }

    [Fact]
    public void ARefusedItemStaysWhereItIs()
    {
        ItemSetUp.Put(ItemSetUp.Make(ItemKind.Relic, Rarity.Legendary));
        Assert.False(Maps.SendItemToMap(ItemType.Relic, 0));
        // The inventories start empty, so there is no dice in slot 0 to send.
        Assert.False(Maps.SendItemToMap(ItemType.Dice, 0));

        // The altar holds ten items, so the eleventh stays in the inventory until two more slots
        // are unlocked.
        MapSetUp.Sacrifice(11);
        Assert.Equal(1, ItemKind.Combo.Inventory.Count);
        RaiseStat("Maps_NumberOfUnlockedSacrificeSlots", 2);
        Assert.True(Maps.SendItemToMap(ItemType.Combo, 0));

        // With the dice inventory full, the dice in slot 0 has nowhere to go back to and stays on
        // the altar. The other two items leave, so nine of eleven remain and the caption shows the
        // one missing to ten.
        ItemSetUp.Fill(ItemKind.Dice);
        Game.OpenPower(PowerManager.mapPowerIndex);
        foreach (var slot in Maps.SacrificeSlots.Take(3))
            Game.Click(slot, MouseButton.Right);
        Assert.IsType<DiceSavedData>(Maps.SacrificeSlots[0].Item);
        Assert.EndsWith(" (1)", Panels.CreateMapButton.Caption.Text);
        Assert.False(Panels.MapDetails.Active);
    }

    [Fact]
    public void TheNewestOptionsAreKeptAndMultiplyTheCost()
    {
        RaiseStat("Maps_NumberOfOptionsUnlocked", 3);
        RaiseStat("Maps_MaxNumberOfAppliedOptions", 1);
        // At 100 percent the sacrifices are not used up, which is why ten items are still on the
        // altar after the map is created.
        SetStat("Maps_ChanceForNotDestroyItemsOnSacrifice", 100);
        var options = Panels.OptionSelfers.Where(option => option.IsOffered).ToList();
        (Edit.Of(options[1].Info).CostMultiplier, Edit.Of(options[2].Info).CostMultiplier) = (1.5f, 2);
        MapSetUp.Sacrifice(10);
        Game.OpenPower(PowerManager.mapPowerIndex);
        // Two options may apply at once, so choosing the third drops the first and leaves options
        // 1 and 2. Their multipliers give 1.5 x 2 = 3 times the cost, which is more than the
        // player holds.
        options.ForEach(option => Game.Click(option.myButton));
        Assert.False(Panels.CreateMapButton.Interactable);

        // Tops the currency up to the exact price, so the balance ends at 0.
        Player.ChangeCurrency(Currencies.Map, 400);
        Game.Click(Panels.CreateMapButton);
        Assert.Equal(options[1..].Select(option => option.Info.functionName), Save.CurrentCreatedMap!.appliedRewardOptions);
        Assert.Equal((0, 10), (Save.PlayerMap, MapCalculation.GetSacrificedItemCount()));
        Assert.DoesNotContain(options, option => option.isChosen);
    }

    [Fact]
    public void ImprovementsOpenOneAfterAnotherFromTheFirstMapOn()
    {
        var (first, second) = (Panels.ImprovementSelfers[0], Panels.ImprovementSelfers[1]);
        Player.ChangeCurrency(Currencies.Map, 1000);
        Game.OpenPower(PowerManager.mapPowerIndex);
        // No map has been created yet, so 1000 currency buys nothing here.
        Game.Click(first.myButton);
        Assert.Equal(0, first.GetLevel());

        MapSetUp.Sacrifice(10);
        Create();
        // A cost of 100 less 25 percent is 75, which takes the balance from 1000 to 925.
        Edit.Of(first.Info).CostEquation = "100";
        RaiseStat("Maps_ImprovementCostReduction", -25);
        // The second improvement stays closed until the first has been bought.
        Assert.False(second.CanBuy);
        Game.Click(first.myButton);
        Assert.Equal(925, Save.PlayerMap);
        Assert.True(second.myButton.Interactable);
        Assert.Single(Panels.OptionSelfers, option => Game.CanReach(option.myButton));
    }

    [Fact]
    public void TheCompactLayoutReachesTheInventoryAndTheAltarTogether()
    {
        var tabs = DesktopManager.instance.RightButtons;
        Game.GoCompact();
        Game.SlideIn(0);
        Game.OpenPower(PowerManager.mapPowerIndex);
        Assert.True(Game.CanReach(Panels.CreateMapButton));

        Game.SlideIn(1);
        Game.Click(ItemSetUp.Put(ItemSetUp.Make(ItemKind.Dice)), MouseButton.Right);
        Assert.Equal(1, MapCalculation.GetSacrificedItemCount());
        // The item was sent from the inventory, and the altar slot and the tab must be within
        // reach at the same moment, without sliding back.
        Assert.True(Game.CanReach(Maps.SacrificeSlots[0]) && Game.CanReach(tabs[1]));
    }

    private static MapRewardSavedData Item(ItemType kind) =>
        new() { rewardType = MapRewardType.Item, itemType = kind, rewardRarity = Rarity.Epic };

    /// <summary>
    /// Leaves rewardType at its default, which the game pays out as currency.
    /// </summary>
    private static MapRewardSavedData Currency(double amount) => new() { currency = Currencies.Map, currencyAmount = amount };

    /// <summary>Creates a map whose one modifier is known.</summary>
    private static void Create()
    {
        Panels.ClickedOnCreateMapButton();
        // Must happen before the map is entered, since entering is what applies the modifiers to
        // the stats.
        Save.CurrentCreatedMap!.modifiers = [new MapModifierSavedData("RarityFound", (int)StatsProperties.Flat, 50)];
    }

    private static void EmptyInventories()
    {
        foreach (var kind in ItemKind.All)
        {
            for (int slot = 0; slot < kind.Inventory.Size; slot++)
                kind.Manager.Remove(slot);
        }
    }

    /// <summary>
    /// Waits for the last spawn before clearing, because enemies that appear later would keep the
    /// area open, and returns once the move to the next area is over.
    /// </summary>
    private void FinishArea()
    {
        Game.RunUntil(() => Enemies.isFinishedSpawning);
        ClearArea();
        Game.RunUntil(() => !Run.isAnimatingToNextLevel);
    }

    private void Reopen()
    {
        Game.Restart();
        Game.OpenPower(PowerManager.mapPowerIndex);
    }
}
