/*
 * Feeds small faulty designs, code and text tables to the content checks and compares what they
 * find. Faults stand beside sound entries, so a test fails both when a fault is missed and when
 * something sound is reported. Where whole lists of findings are compared, their order counts too.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public class ContentCheckTests
{
    /// <summary>
    /// Leaf lists Lava twice and Root has no cost currencies. OneWay repeats Root's nodeID and has
    /// no connection of its own, while Leaf and Stem lead to Root. Stem's formula divides by zero
    /// at x = 3, which its NodeMaxLevel of 3 allows, and OneWay's list has nothing after its comma.
    /// </summary>
    [Fact]
    public void TreeFaultsAreAllReported()
    {
        var reader = new DesignReader(json => json);
        var nodes = reader.DeclareAll<TreeNodeInfo>("""
            [{ name: 'Leaf', nodeID: 'l', NodeCostCurrencies: ['Lava', 'Lava'], NodeConnections: [{ targetNode: 'Stem' }] },
             { name: 'Stem', nodeID: 's', NodeCostCurrencies: ['Grass'], NodeConnections: [{ targetNode: 'Root' }],
               NodeMaxLevel: 3, NodeCostEquation: ['1 / (x - 3)'] },
             { name: 'Root', nodeID: 'r', UnlockBehavior: 'AlwaysUnlockable', NodeConnections: [{ targetNode: 'OneWay' }] },
             { name: 'OneWay', nodeID: 'r', NodeCostCurrencies: ['Grass'], NodeMaxLevel: 2, NodeCostEquation: ['[1,]'] }]
            """);
        // Leaf names Stem before Stem is declared, so the names can be resolved only once all four
        // nodes are there.
        reader.Link();
        Assert.Equal(
            [
                "Leaf.NodeCostCurrencies", "Root.NodeCostCurrencies", "OneWay.nodeID", "OneWay.NodeConnections",
                "Stem.NodeCostEquation[0]", "OneWay.NodeCostEquation[0]",
            ],
            TreeChecks.Check(nodes).Concat(FormulaChecks.Check(nodes, [])).Select(finding => finding.Field));
    }

    [Fact]
    public void TiersMustRunFromOneToTen()
    {
        // Ten numbers counted from 2 run to 11, so one tier is missing at the bottom and one is
        // too many at the top.
        List<TierAndValueRange> ranges = [.. Enumerable.Range(2, 10).Select(tier => new TierAndValueRange(tier, 1, 2))];
        Assert.Equal(
            ["has 0 ranges for tier 1", "tier 11 is not among the tiers 1 to 10"],
            ItemChecks.CheckTiers(new StoneStatInfo(), "", ranges).Select(finding => finding.Reason));
    }

    /// <summary>
    /// Value and copies count together: three boons of 3 tiers add 9 and pass, while two of 5 add
    /// 10 and are refused. Endless copies are refused even at a value of 1.
    /// </summary>
    [Theory]
    [InlineData("MaxPossibleItemTier", StatsProperties.Flat, 3, 3, false)]
    [InlineData("MaxPossibleItemTier", StatsProperties.Flat, 5, 2, true)]
    [InlineData("ChanceForProjectilesToFireACopyOnHit", StatsProperties.Flat, 24, 1, false)]
    [InlineData("ChanceForProjectilesToFireACopyOnHit", StatsProperties.Flat, 25, 1, true)]
    [InlineData("ShadowFall_ChanceForDoubleProjectiles", StatsProperties.Flat, 1, double.PositiveInfinity, true)]
    [InlineData("Damage", StatsProperties.Multiplicative, 1, 1, true)]
    public void ABoonMayNotBreakTheGame(string stat, StatsProperties kind, double value, double copies, bool isRefused)
    {
        // A projectile that pierces three times hits four times. At 24 percent a hit it makes 0.96
        // copies on average, so they die out; at 25 it makes a whole one, and they need never end.
        var threePierces = new StatSource(new RelicInfo(), new StatInfo { VariableName = "PierceChance" }, 300);
        var boon = new StatSource(new PowerRewardInfo(), new StatInfo { VariableName = stat, StatsProp = kind }, value, copies);
        Assert.Equal(isRefused, StatChecks.Check([threePierces, boon]).Any());
    }

    [Fact]
    public void APictureIsUsedOnlyIfSomethingNamesIt()
    {
        // The interpolated name matches by its fixed parts, so ui/ButtonGoldPressed is used but
        // ui/ButtonGold, without the ending, is not. A name in a comment does not count.
        var code = new SourceCode([("A.cs", """
            Icon("ui/Close"); Load($"ui/Button{color}Pressed");
            // Icon("ui/Menu");
            """)]);
        // monsters/Boss/Crown is not in the code above and still counts as used, so names come
        // from elsewhere too.
        string[] named = ["ui/Close", "ui/ButtonGoldPressed", "monsters/Boss/Crown", "effects/Arrow", "ui/ButtonGold", "ui/Menu"];
        var unused = UnusedAssets.Check(code).Select(finding => finding.File);
        // Only the chosen names are looked up among the findings, so other unused pictures cannot
        // fail the test.
        Assert.Equal(["effects/Arrow", "ui/ButtonGold", "ui/Menu"], named.Where(name => unused.Contains($"art/{name}.svg")));
    }

    [Fact]
    public void TextsMustBeUsedPresentAndTranslatedAlike()
    {
        // The interpolated key covers Epic_Hint, and a plain string such as "Title" is a use as
        // well.
        var code = new SourceCode([("A.cs", """
            GetTranslatedValue("Absent"); GetTranslatedValue($"{rarity}_Hint"); Show("Title");
            // Show("Forgotten");
            """)]);
        // The French Epic_Hint has its tags in another place but the same set of them, so it
        // passes. Its plural is not called unused, though no code spells it out.
        const string Table = """
            { LDataForJson: [
              { TheKey: 'Epic_Hint', English_Value: '<b>#VALUE#</b>', FRENCH_Value: '#VALUE# <b></b>' },
              { TheKey: 'Epic_Hint_Plural', English_Value: 'b' },
              { TheKey: 'Forgotten', English_Value: 'c', FRENCH_Value: 'd' },
              { TheKey: 'Title', English_Value: '<b>#VALUE#</b>', FRENCH_Value: '<b>#VALUE1#</b>' } ] }
            """;
        Assert.Equal(
            [
                "A.cs: there is no text \"Absent\"",
                "t: Epic_Hint_Plural: has no text in French",
                "t: Forgotten: is not used",
                "t: Title: the French text has other placeholders or tags than the English",
            ],
            TextChecks.Check([("t", Table)], new TextKeys([], [], code), [Languages.English, Languages.French])
                .Select(finding => $"{finding}"));
    }
}
