/*
 * Pins the save format: what a record keeps through a round trip, the exact shape of its JSON and
 * the bytes of both file forms. FullRecord fills a record with every kind of item and with awkward
 * numbers and keys, and the tests write it with SaveWriter and read it with SaveReader, or go
 * through SaveFormat for the encoded file. A change that breaks one of these tests may also make
 * existing saves unreadable.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Pipstorm.Tests;

public sealed class SaveFormatTests : SaveFixture
{
    [Theory]
    [InlineData(SaveForm.Desktop)]
    [InlineData(SaveForm.Phone)]
    public void EveryKindOfItemAndMap_SurvivesARoundTrip_UnderADecimalComma(SaveForm form)
    {
        var record = FullRecord();
        // Taken before the stats are reloaded below, so the last comparison spans both loads.
        var clickDamage = record.stats.ClickDamage.Total.RealValue;

        // A float part that was never set takes up its lower bound in its first load.
        record.stats = SaveReader.Read(SaveWriter.Write(record)).stats;
        var json = SaveWriter.Write(record);
        var outer = CultureInfo.CurrentCulture;
        // With this culture, a number written or parsed without the invariant culture would get a
        // comma or a minus sign that is not ASCII, and the round trip would fail.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            var loaded = Format(form).Decode(Format(form).Encode(record));

            Assert.Equal(json, SaveWriter.Write(loaded));
            // A member that the writer left out would be missing from both JSON texts and go
            // unnoticed there, so the objects themselves are compared as well.
            Assert.Equivalent(record.EquippedDice[0], loaded.EquippedDice[0], strict: true);
            var (map, loadedMap) = (record.CurrentActiveMap!, loaded.CurrentActiveMap!);
            var (stone, loadedStone) = (map.rewards[0].stoneData!, loadedMap.rewards[0].stoneData!);
            Assert.Equivalent(map.modifiers, loadedMap.modifiers, strict: true);
            Assert.Equivalent(stone.Stats, loadedStone.Stats, strict: true);
            Assert.Equal(stone.StoneName, loadedStone.StoneName);
            Assert.Equal(clickDamage, loaded.stats.ClickDamage.Total.RealValue);
            // The keys must keep their insertion order, and the one that looks like a date must
            // stay plain text.
            Assert.Equal(["Zebra", "2024-01-01T00:00:00"], loaded.AllGainedEvilBoons.Keys);
        }
        finally
        {
            // Restored even after a failed assertion, so that the odd culture does not leak into
            // later code on this thread.
            CultureInfo.CurrentCulture = outer;
        }
    }

    [Fact]
    public void OrderedStats_AreTheSameRecordsAsStats_AfterALoad()
    {
        var loaded = SaveReader.Read(SaveWriter.Write(FullRecord()));

        // Were the two lists loaded as separate copies, a change made through one would not show
        // in the other.
        Assert.Same(loaded.EquippedCombos[0]!.Stats[0], Assert.Single(loaded.EquippedCombos[0]!.OrderedStats));
        Assert.Same(loaded.EquippedAutomators[0]!.Stats[0], Assert.Single(loaded.EquippedAutomators[0]!.OrderedStats));
    }

    [Fact]
    public void TheJson_KeepsItsShape()
    {
        var root = JObject.Parse(SaveWriter.Write(FullRecord()));
        static string[] Members(JToken? token) => [.. ((JObject)token!).Properties().Select(member => member.Name)];
        // Keeping just the objects drops the "$type" string, which could not be indexed by name in
        // the next line.
        var stats = root["stats"]!.Values().OfType<JObject>().ToList();
        var intStat = stats.First(stat => (string?)stat["$type"] == "StatsInt, Pipstorm");

        // The 1 is the "$type" entry; the rest are the record's own members. Adding or removing a
        // saved member changes this count.
        Assert.Equal(1 + 114, root.Count);
        Assert.Equal(["$type", "IsNewPlayer"], Members(root)[..2]);
        // The tenth and ninth names from the end, which pins the order of members late in the
        // record.
        Assert.Equal(["CurrentBiome", "PlayerGold"], Members(root)[^10..^8]);
        Assert.Equal(1 + 221, Members(root["stats"]).Length);
        Assert.Equal(
            "$type MinTotal MaxTotal MinFlat MaxFlat MinAddi MaxAddi Total Flat AdditiveIncreases MultiplicativeIncreases",
            string.Join(' ', Members(intStat)));
        Assert.Equal("$type SetOnlyValue RealValue Max Min".Split(), Members(intStat["Flat"]));
        // The same kind of members as in Flat but in another order, with _Value added, so the two
        // need separate expectations.
        Assert.Equal("$type _Value RealValue Max Min SetOnlyValue".Split(), Members(intStat["AdditiveIncreases"]));
        Assert.Equal(
            "$type RelicName RelicLevel RelicRarity isNew SellPrice isStatsApplied".Split(),
            Members(root["RelicInventory"]!["0"]));
        // An enum used as a map key is written by name, whereas the enum value in CurrentBiome
        // below is written as a number.
        Assert.Equal(["$type", "Rare"], Members(root["IsUnlockedRarity"]));
        Assert.Equal(["$type", "$values"], Members(root["PowersLevel"]));
        Assert.Equal(2, root["CurrentBiome"]);
    }

    [Fact]
    public void OlderAndNewerFiles_StillLoad()
    {
        // The known member gives way to one of an unknown type, so this JSON is at once older, for
        // what it lacks, and newer, for what it adds.
        var json = SaveWriter.Write(Record(5))
            .Replace("\"MapUnlockedSacrificeSlots\": 10", "\"FromTheFuture\": { \"$type\": \"Unheard\", \"x\": [1] }")
            .Replace("\"PlayerGold\": 5.0", "\"PlayerGold\": -5");

        var loaded = SaveReader.Read(json);

        // The 10 is no longer in the JSON and comes from the record's default, and the negative
        // gold is raised to 0.
        Assert.Equal((10, 0), (loaded.MapUnlockedSacrificeSlots, loaded.PlayerGold));
    }

    [Fact]
    public void TheFileForms_MatchAnIndependentCipher()
    {
        // openssl enc -des-ede-ecb -K <the MD5 digest of the passphrase> -base64
        var text = Encoding.ASCII.GetBytes("vBThS3It/Qut/UUBwiMiJA==");

        Assert.Equal(text, Format(SaveForm.Phone).EncodeJson("{\"gold\": 1}"));
        // The JSON's 11 bytes are padded to two 8-byte blocks, and base64 turns those 16 bytes
        // into 24 characters, the 0x18 just before the text. The phone form is the text alone.
        Assert.Equal(
            [.. Convert.FromHexString("0001000000FFFFFFFF0100000000000000060100000018"), .. text, 0x0B],
            Format(SaveForm.Desktop).EncodeJson("{\"gold\": 1}"));
    }

    /// <summary>
    /// Several objects are put in more than one place, such as the reward in both the active map
    /// and the pending list, so writing must cope with shared references.
    /// </summary>
    private static playerData FullRecord()
    {
        // The numbers test precision and range: 0.1 + 0.2 needs 17 digits to come back exactly,
        // and float.MaxValue is the largest finite float.
        var die = new DiceSavedData
        {
            DiceName = "Knight",
            diceFrame = DiceFrame.Gold,
            FacesBaseValues = [1, 1, 2, 2, 3, 3],
            FacesBonusValues = [0, 0, -3, 0, 0, 7],
            FacesChancesToRoll = [100, 0.1f, 33.333f, 100, 100, float.MaxValue],
            DiceDamageMultiplier = 0.1 + 0.2,
            Stats = [new() { StatFunctionName = "I_BonusToFaces", Target_Values = [2], Value = -2.5 }],
            RollHistory = [5, 0],
        };
        var comboStat = new ComboStatSavedData("C_PlainValue", 1, 1.5, 1, 2, ComboStatType.Multiplier);
        var combo = new ComboSavedData { ComboName = "InARow2" };
        for (int slot = 0; slot < DatabaseManager.MaxNumberOfEquippedDice; slot++)
            combo.RollHistory[slot] = [1, slot];
        combo.TakeStats([comboStat]);
        var effect = new AutomatorStatSavedData("LevelUpSecondPower", 2, 1, 1, 3, AutomatorConditionType.EveryHour);
        // Both lists hold the same effect, the state that a load has to restore.
        var automator = new AutomatorSavedData { SpriteId = 3, Stats = [effect], OrderedStats = [effect] };
        var stoneStat = new StoneStatSavedData(DatabaseManager.StoneStatList[0].functionName, 3, 4e242, 1e-7, 5e242);
        var stone = new StoneSavedData { StoneName = DatabaseManager.StoneList[0].functionName, Stats = [stoneStat] };
        var relic = new RelicSavedData { RelicName = DatabaseManager.RelicList[0].functionName, isStatsApplied = true };
        var reward = new MapRewardSavedData { rewardType = MapRewardType.Item, relicData = relic, stoneData = stone };

        var record = Record(1234.5);
        record.stats.InitData();
        record.stats.ChangeAStat("ClickDamage", StatsProperties.Flat, 12.25, true);
        record.EquippedDice[0] = die;
        record.EquippedCombos[0] = combo;
        record.EquippedStones[0] = stone;
        record.EquippedAutomators[0] = automator;
        record.RelicInventory[0] = relic;
        record.OrbInventory_SlotToName[1] = "ChangeToRare";
        record.MapSacrificeSlots[3] = new() { itemType = ItemType.Combo, comboData = combo };
        record.CurrentActiveMap = new() { modifiers = [new("GoldGained", 1, -7.7f)], rewards = [reward] };
        record.CurrentCreatedMap = new() { mapAreaLevel = 300, appliedRewardOptions = ["BetterRewards1"] };
        record.PendingMapRewards = [reward];
        record.AllGainedEvilBoons = new() { ["Zebra"] = 0.5, ["2024-01-01T00:00:00"] = -1.5 };
        // JSON has no number for infinity, so this total needs a special form that the reader
        // accepts.
        record.TotalCurrenciesGained_FullGame[Currencies.Map] = double.PositiveInfinity;
        record.IsUnlockedRarity[Rarity.Rare] = true;
        record.IsUnlockedItemType[ItemType.Orb] = true;
        record.IsJustUnlockedEnemyType[EnemyType.Golem] = true;
        record.UnlockedSystems[UnlockableSystems.MapSystem] = true;
        record.IsBiomeUnlocked[Currencies.Lava] = true;
        // A negative key becomes a property name, so it too must be written with an ASCII minus
        // whatever the culture.
        record.FeaturesIDAndIsUnlocked[-1] = true;
        record.DiceTypesAndIsUnlocked["Knight"] = true;
        // Quotes and a line break in a key need escaping, and the other letters need more than
        // ASCII.
        record.TreeNodeLevels["Größe \"石\"\n"] = 4;
        return record;
    }
}
