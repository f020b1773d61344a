/*
 * Forges one value in a save that still parses and starts the whole game from it.
 * StartWithForgedSave writes a good backup with 1 rebirth and a forged main file with 2, so the
 * count after the restart tells which was played. Values that cannot be played must bring in the
 * backup, while gaps that can be filled must not.
 */
using Newtonsoft.Json.Linq;
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>Saves that parse, given to the whole game's start-up.</summary>
public sealed class UnplayableSaveTests : ItemFixture
{
    private const int BackupRebirths = 1;
    private const int MainRebirths = 2;

    private readonly SaveFormat format = SaveFile.FormatOf(isPhone: false);

    private string MainPath => Game.Platform.DataFolder + SaveStore.SaveName;

    /// <summary>
    /// The paths are JSON paths into the saved record. With six powers the indices run from 0 to 5,
    /// so a FirstPowerIndex of 6 is just past the end.
    /// </summary>
    [Theory]
    [InlineData("EquippedDice.0.DiceName", "Gone")]
    [InlineData("DiceInventory.0.Stats.$values[0].StatFunctionName", "Gone")]
    [InlineData("DiceInventory.0.DiceRarity", 9)]
    [InlineData("EquippedCombos.0.ComboName", "Gone")]
    [InlineData("StoneInventory.0.Stats.$values[0].StatFunctionName", "Gone")]
    [InlineData("AutomatorInventory.0.Stats.$values[0].StatFunctionName", "Gone")]
    [InlineData("AutomatorInventory.0.SpriteId", -1)]
    [InlineData("RelicInventory.0.RelicName", "Gone")]
    [InlineData("OrbInventory_SlotToName.0", "Gone")]
    [InlineData("MapSacrificeSlots.0.stoneData.StoneName", "Gone")]
    [InlineData("CurrentCreatedMap.modifiers.$values[0].statVariableName", "Gone")]
    [InlineData("PowersLevel.$values[5]", null)]
    [InlineData("FirstPowerIndex", 6)]
    public void TheBackupTakesOver(string path, object? forged)
    {
        byte[] bad = StartWithForgedSave(path, forged);

        Assert.Equal(BackupRebirths, Save.RebirthCount);
        Assert.Contains("cannot be played", Assert.Single(Game.TakeErrors()));
        // The refused file is kept byte for byte under another name.
        Assert.Equal(bad, File.ReadAllBytes(MainPath + ".unreadable"));
    }

    [Theory]
    [InlineData("EquippedDice.4", null)]
    [InlineData("EquippedCombos.0.RollHistory.0", null)]
    [InlineData("LeaderboardRewardsClaimed", null)]
    [InlineData("DiceTypesAndIsUnlocked", null)]
    public void WhatCanBeMadeUpForIsPlayedOn(string path, object? forged)
    {
        StartWithForgedSave(path, forged);
        Assert.Equal((MainRebirths, 3), (Save.RebirthCount, Save.LeaderboardRewardsClaimed.Count));

        // Playing on until a roll is recorded uses the history list that one of the cases removed,
        // and the reset then exercises the dice and the other maps.
        Game.RunUntil(() => Save.EquippedCombos[0]!.RollHistory[0].Count > 0);
        ResetManager.instance.DoReset();

        Assert.NotNull(Save.EquippedDice[0]);
    }

    [Fact]
    public void AnUnlockedDieThatNoLongerExistsIsNeverHandedOut()
    {
        // With a hundred missing names among the unlocked ones, a pick that did not check them
        // would be likely to hit one.
        for (int i = 0; i < 100; i++)
            Save.DiceTypesAndIsUnlocked[$"Gone{i}"] = true;
        DiceFunctionManager.instance.UnequipDice(0);

        DiceFunctionManager.instance.GainAndEquipPlainDice_ForStartingGameAndReset();

        Assert.Contains(Save.EquippedDice[0]!.DiceName, DatabaseManager.DiceDict.Keys);
    }

    /// <summary>Starts again from a good backup and a main file with one value replaced or, for null, removed.</summary>
    private byte[] StartWithForgedSave(string path, object? forged)
    {
        // An item of each kind, and the combo, stone and map below, give the forged paths
        // something to select.
        foreach (var kind in ItemKind.All)
            kind.Manager.Add(ItemSetUp.Make(kind, Rarity.Rare));
        ComboFunctionManager.instance.EquipCombo(new ComboSavedData(1, "InARow2", Rarity.Normal, ComboType.XInARow, 1, 2), -1);
        Save.MapSacrificeSlots[0] = MapItemSlotData.Holding(ItemSetUp.Make(ItemKind.Stone));
        Save.CurrentCreatedMap = new MapSavedData { modifiers = [new("GoldGained", 1, 5)] };
        Save.RebirthCount = BackupRebirths;
        File.WriteAllBytes(MainPath + SaveStore.BakSuffix, format.Encode(Save));

        Save.RebirthCount = MainRebirths;
        var json = JObject.Parse(SaveWriter.Write(Save));
        // A path that matches nothing throws, so an outdated case cannot pass with an unchanged
        // file.
        var token = json.SelectToken(path, errorWhenNoMatch: true)!;
        // A member's value cannot be removed without its name, so its property goes; an array
        // element has no property and removes itself.
        if (forged == null)
            (token.Parent as JProperty ?? token).Remove();
        else
            token.Replace(JToken.FromObject(forged));
        byte[] file = format.EncodeJson(json.ToString());
        File.WriteAllBytes(MainPath, file);

        // A record without a version is not saved as the game closes.
        Save.version = null;
        Game.Restart();
        return file;
    }
}
