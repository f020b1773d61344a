/*
 * Checks the text of the statistics sheet, partly as the view shows it and partly as StatsSheet
 * writes it on demand. The tests change stats, unlocks or the language in the save and then look
 * for lines that appear, vanish or are malformed.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class StatsSheetTests : GameFixture
{
    private static string Sheet => StatsViewManager.instance.StatsText.Text;

    /// <summary>
    /// 90,061 s is 86,400 + 3,600 + 60 + 1. In 86,520 s the hours are zero and left out, while
    /// minutes stay even at 0.
    /// </summary>
    [Theory]
    [InlineData(59, "0M")]
    [InlineData(90_061, "1D 1H 1M")]
    [InlineData(86_520, "1D 2M")]
    public void TimeLeavesOutEmptyDaysAndHours(double seconds, string shown) =>
        Assert.Equal($"Time played: {shown}", StatsSheet.FormatTimePlayed(seconds, "TimePlayed_Stat"));

    [Theory]
    [InlineData("NumberOfBosses", 2)]
    [InlineData("Knight_ChanceForAnotherSlash", 100)]
    [InlineData("PierceChance", 0)]
    public void ALineShowsOnlyWhileItsStatIsOffItsIdleValue(string stat, double idle)
    {
        Save.DiceTypesAndIsUnlocked["Knight"] = true;
        SetStat(stat, idle);
        // Comparing the lines before and after leaves just the one that the raise brought in.
        // Knight is unlocked first because dice that are locked have no lines.
        string[] before = Sheet.Split('\n');
        RaiseStat(stat, 1);
        Assert.Matches($"(^|</b> ){idle + 1}", Assert.Single(Sheet.Split('\n').Except(before)));
    }

    [Fact]
    public void ATotalLosesItsSignAlsoWhereTheLanguagePutsItLast()
    {
        LocalizerManager.ChangeLanguage((int)Languages.Russian);
        // The line break straight after 14 proves that no sign follows the number.
        Assert.Contains("Монстров на поле: 14\n", StatsSheet.Write());
    }

    [Fact]
    public void OnlyWhatIsUnlockedIsListedAndEveryLineHasItsText()
    {
        // Raising these stats takes them off their idle values, so a line that is still absent is
        // held back by a lock.
        foreach (string stat in Save.stats.StatsDict.Keys.Where(name => name.Contains('_')).ToList())
            Save.stats.StatsDict[stat].Change(StatsProperties.Flat, 1, true);
        Save.IsBiomeUnlocked[Currencies.Dungeon] = true;
        // Dungeon is unlocked and yet not listed; both biome lines appear once Desert is unlocked
        // too.
        Assert.DoesNotMatch("Dungeon|Shadow|sprite name=Evil", StatsSheet.Write());

        Save.IsBiomeUnlocked[Currencies.Desert] = true;
        Save.TotalCurrenciesGained_FullGame[Currencies.Evil] = 7;
        foreach (var die in DatabaseManager.DiceList)
            Save.DiceTypesAndIsUnlocked[die.functionName] = true;
        string sheet = StatsSheet.Write();
        Assert.Matches(@"\n\nDesert: Lv \d+\+\nDungeon: Lv \d+\+\n\n", sheet);
        Assert.Contains("<b>Shadow:</b>", sheet);
        Assert.DoesNotMatch("#VALUE|Flat|Additive|\n\n\n", sheet);
        Assert.EndsWith("     <sprite name=Evil> 7", sheet);
    }
}
