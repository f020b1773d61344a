/*
 * Checks how DesignReader turns JSON into design records and what it reports when the JSON is
 * wrong. Reading has two stages: DeclareAll and DeclareOne create the records of each file, and
 * Link afterwards resolves the names between them, so a test has to declare everything it refers
 * to before it calls Link. Faults do not throw but gather in Findings, each with its file, field
 * and reason.
 */
namespace Pipstorm.Tests;

public class DesignReaderTests
{
    /// <summary>Each file's name is its text.</summary>
    private readonly DesignReader _reader = new(json => json);

    /// <summary>
    /// Everything is used before it is declared: node A names B, which comes after it, a template
    /// from the next file and a stat from the last one. The stat's name is its VariableName
    /// followed by its StatsProp, here DamageAdditive.
    /// </summary>
    [Fact]
    public void RecordsReferToEachOtherInAnyOrderAndNodesFallBackOnTheirTemplate()
    {
        var nodes = _reader.DeclareAll<TreeNodeInfo>("""
            [{ name: 'A', nodeID: 'a', Template: 'T', ShapeSize: 1, NodeIconSize: 2, OverrideIconSize: true, Position: [1, 2.5],
               NodeStat: ['DamageAdditive'], NodeConnections: [{ targetNode: 'B' }] },
             { name: 'B', nodeID: 'b' }]
            """);
        _reader.DeclareOne<TreeInfo>(
            "{ Templates: [{ name: 'T', ShapeSize: 90, NodeIconSize: 91, LockedIconColor: '#ff000000' }] }");
        var stats = _reader.DeclareAll<StatInfo>("[{ VariableName: 'Damage', StatsProp: 'Additive' }]");
        _reader.Link();

        Assert.Empty(_reader.Findings);
        var node = nodes[0];
        Assert.Same(nodes[1], node.NodeConnections[0].targetNode);
        Assert.Equal(stats, node.NodeStat);
        // The template's ShapeSize of 90 wins over the node's own 1, while OverrideIconSize keeps
        // the node's icon size of 2. The locked colour is read as red, green, blue, alpha, so
        // '#ff000000' is a fully transparent red.
        Assert.Equal((90, 2, new Color(1, 0, 0, 0)), (node.ShapeSize, node.NodeIconSize, node.LockedIconColor));
        Assert.Equal(new Vector2(1, 2.5f), node.Position);
    }

    /// <summary>
    /// Each case must give exactly one finding, whose field is a path such as A.Conditions[0].Dice;
    /// a record without a name is identified by its index. A type that exists but is no Condition
    /// is refused, and so is a Rarity written as a number in quotes. A repeated key makes the JSON
    /// itself unreadable, so no field can be named.
    /// </summary>
    [Theory]
    [InlineData("[{ name: 'A', Chanse: 1 }]", "A.Chanse", "PowerRewardInfo has no such field")]
    [InlineData("[{ name: 'A', stat: 'Luck' }]", "A.stat", "there is no StatInfo \"Luck\"")]
    [InlineData("[{ name: 'A', maxLevel: 1.5 }]", "A.maxLevel", "must be a whole number")]
    [InlineData("[{ name: 'A', Chance: 1e300 }]", "A.Chance", "must be a finite number")]
    [InlineData("[{ name: 'A', Conditions: null }]", "A.Conditions", "must be an array")]
    [InlineData("[{ name: 'A', Conditions: [{ type: 'DiceInfo' }] }]", "A.Conditions[0].type", "there is no Condition")]
    [InlineData("[{ name: 'A', Conditions: [{ type: 'Cond_DiceUnlocked' }] }]", "A.Conditions[0].Dice", "is missing")]
    [InlineData("[{ name: 'A', Conditions: [{ type: 'Cond_RarityUnlocked', Rarity: '1' }] }]",
        "A.Conditions[0].Rarity", "no Rarity")]
    [InlineData("[{ name: 'A' }, { name: 'A' }]", "A.name", "is used twice")]
    [InlineData("[{ }]", "[0].name", "is missing")]
    [InlineData("[{ name: 'A', value: 1, value: 2 }]", "", "already exists")]
    public void AFaultIsReportedWithItsFileFieldAndReason(string json, string field, string reason)
    {
        _reader.DeclareAll<PowerRewardInfo>(json);
        _reader.Link();
        var finding = Assert.Single(_reader.Findings);
        Assert.Equal((json, field), (finding.File, finding.Field));
        Assert.Contains(reason, finding.Reason);
    }

    [Fact]
    public void ReadingGoesOnPastAFault()
    {
        // Two faults in A must not hide each other or stop B from being read. B is reported for
        // lacking an ItemIcon but not for lacking a NumberOfDice, so only the first is required.
        _reader.DeclareAll<ComboInfo>("[{ name: 'A', ItemIcon: 'no/Such', NumberOfDice: 'two' }, { name: 'B' }]");
        _reader.Link();
        Assert.Equal(["A.ItemIcon", "A.NumberOfDice", "B.ItemIcon"], _reader.Findings.Select(finding => finding.Field));
    }
}
