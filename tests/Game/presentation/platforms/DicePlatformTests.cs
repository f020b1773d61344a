/*
 * Follows one dice platform from locked to chosen through the real view: its requirements are met
 * one at a time, its slot is clicked before and after, and a restart shows that the choice was
 * saved.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class DicePlatformTests
{
    private static DLCManager Platforms => DLCManager.instance;
    private static playerData Save => playerData.instance;

    [Fact]
    public void APlatformUnlocksWhenAllItsRequirementsAreMetAndCanThenBeChosen()
    {
        using var game = new HeadlessGame();
        var slot = Platforms.Slots.Single(slot => slot.Platform.functionName == "Royal");
        string first = Save.CurrentDLCPlatform;
        var (highest, rolls) = (slot.Platform.unlockRequirement_HighestResult, slot.Platform.unlockRequirement_TotalRolls);
        Save.HighestResult_DLC = highest;
        Platforms.CheckDicePlatformUnlocks();
        // The notification is up although Royal still lacks its rolls, so it does not stand for
        // this slot; it is gone once the view has been opened.
        Assert.True(Platforms.UnlockNotification.Active);

        game.Click(Platforms.ShowHideDLCViewButton);
        game.Run(0.3);
        game.Click(slot);
        Assert.Equal((first, false), (Save.CurrentDLCPlatform, Platforms.UnlockNotification.Active));
        var tooltip = game.Scene.Tooltip.DescriptionText;
        Assert.Equal(["To unlock", $"Highest result: {highest}", $"Dice rolled: {rolls}"], tooltip.ShownLines);

        game.MoveAway();
        DiceSetUp.Equip(DatabaseManager.DiceList.Take(1));
        // One roll short, so the equipped die meets the requirement during play and not through a
        // direct check.
        Save.TotalRolls_DLC = rolls - 1;
        game.RunUntil(() => !slot.LockIcon.Active);
        Assert.Equal($"Dice rolled\n{rolls}", Platforms.CounterTexts[2].Text);
        game.Run(0.5);
        game.Click(slot);
        Assert.False(game.Scene.Tooltip.Active);

        game.Restart();
        // Single also fails if two slots carry the checkmark.
        Assert.Equal("Royal", Platforms.Slots.Single(slot => slot.Checkmark.Active).Platform.functionName);
    }
}
