/*
 * Checks the text that items hand to their tooltips: the name, the stat lines and the roll ranges
 * that go with them by index. The tests build saved data by hand or through the set-up helpers,
 * ask it for its text and compare strings, so no panel is involved. The last test sweeps generated
 * items of each kind in ItemKind.All, together with the orb list, for raw keys left in the text.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class ItemTextTests : ItemFixture
{
    [Fact]
    public void A_die_lists_its_faces_its_damage_and_its_stats()
    {
        // The third face has a bonus of +3 and the last one of -1, yet only the +3 is expected in
        // the text. The multiplier 2.26 is shown rounded as x2.3, and the 1 and 3 after it become
        // its range.
        var die = new DiceSavedData(
            7, "Fire", Rarity.Rare, DiceFrame.Gold, [1, 1, 2, 2, 3, 3], [0, 0, 3, 0, 0, -1], [], 2.26, 1, 3);
        die.Stats.Add(
            new() { StatFunctionName = "I_BonusToFaces", Tier = 2, Value = -2, ValueMin = 1, ValueMax = 4, Target_Values = [3] });
        var data = die.GetTooltipData();
        Assert.Equal(
            [
                "<b>Faces:</b> 1 | 1 | 2 (<color=#98faa5>+3</color>) | 2 | 3 | 3", "<b>Damage:</b> x2.3", "-",
                "-2 <sprite name=Bonus> on face 3",
            ],
            data.Stats);
        // Ranges runs parallel to Stats: the faces have no range, so their entry is empty, and the
        // separator is repeated.
        Assert.Equal(["", "(1.0 - 3.0)", "-", "(1 - 4)"], data.Ranges);
        Assert.EndsWith(" (Gold)\n<size=80%>Lv 7", data.Name);

        // The tier prefix appears only after this raise, so the plain "(1 - 4)" has to be compared
        // first. Index 3 is the die's one rolled stat, whose Tier is 2.
        RaiseStat("MaxPossibleItemTier", 1);
        Assert.Matches("^<color=#[0-9A-F]{6}>T2 </color>", die.GetTooltipData().Ranges[3]);
    }

    /// <summary>
    /// The wording follows the values and not the type: Two with one value gives the singular, and
    /// All with only two values names them.
    /// </summary>
    [Theory]
    [InlineData(DiceStatTargetType.Two, new[] { 2 }, "face 2")]
    [InlineData(DiceStatTargetType.Two, new[] { 3, 1 }, "faces 3 and 1")]
    [InlineData(DiceStatTargetType.All, new[] { 1, 2 }, "faces 1 and 2")]
    [InlineData(DiceStatTargetType.All, new[] { 1, 2, 3 }, "every face")]
    public void A_dice_stat_names_the_faces_it_really_has(DiceStatTargetType type, int[] values, string text) =>
        Assert.Equal(text, new DiceStatSavedData { TargetType = type, Target_Values = [.. values] }.GetTargetTypeText());

    /// <summary>
    /// The face is 2 in each row. A straight of 2 dice starts there and covers 2 to 3, while Lowest
    /// does not mention the number of dice.
    /// </summary>
    [Theory]
    [InlineData(ComboType.XInARow, 3, "a die rolls a 2 three times in a row")]
    [InlineData(ComboType.XOfAKind, 6, "6 dice roll a 2")]
    [InlineData(ComboType.Straight, 2, "the dice roll [2 - 3]")]
    [InlineData(ComboType.Lowest, 1, "the lowest die shows a 2")]
    public void A_combo_states_its_requirement_above_its_effects(ComboType type, int dice, string text)
    {
        var combo = new ComboSavedData(1, "Highest", Rarity.Normal, type, 2, dice);
        combo.TakeStats([new("C_PlainValue", 1, 0, 0, 1, ComboStatType.Multiplier)]);
        var stats = combo.GetTooltipData().Stats;
        Assert.Equal($"<b>When:</b> {text}", stats[0]);
        Assert.Matches(@"^  \+0\.0+ <sprite name=Multiplier>$", stats[2]);
    }

    /// <summary>
    /// A timer of 65.9 loses its fraction and reads 01:05. With 0.9, or with a condition that fires
    /// every second, no timer is shown.
    /// </summary>
    [Theory]
    [InlineData(AutomatorConditionType.EveryHour, 65.9, "Every hour (01:05)")]
    [InlineData(AutomatorConditionType.EveryManyMinutes, 0.9, "Every 10 minutes")]
    [InlineData(AutomatorConditionType.EverySecond, 3, "Every second")]
    public void An_automator_shows_its_condition_and_its_timer(AutomatorConditionType when, double timer, string text)
    {
        var automator = Automator(("DropItem", 2, when));
        automator.Stats[0].TimeSinceLastTrigger = timer;
        Assert.Equal([$"<b>{text}:</b> drop 2 items"], automator.GetTooltipData().Stats);
    }

    [Fact]
    public void No_tooltip_shows_a_key_or_a_placeholder()
    {
        // Stats differ from one generated item to the next, so 200 of each kind give many of them
        // a chance to appear.
        var items = ItemKind.All.SelectMany(kind => Enumerable.Range(0, 200).Select(_ => ItemSetUp.Make(kind, Rarity.Legendary)));
        foreach (var data in items.Concat(DatabaseManager.OrbList).Select(item => item.GetTooltipData()))
        {
            Assert.Equal(data.Stats.Count, data.Ranges.Count);
            // An underscore would betray a function name such as C_PlainValue that was never
            // turned into words.
            Assert.DoesNotMatch("#VALUE|_", string.Join(' ', [data.Name, data.Desc, .. data.Stats]));
        }
    }
}
