/*
 * Takes things out of a running game's record, restarts, and checks that the values were loaded
 * and the gaps filled, in the file form of either platform.
 */
namespace Pipstorm.Tests;

public sealed class SaveLoadManagerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNextStartContinuesFromTheSave_AndFillsInWhatItLacks(bool isMobile)
    {
        using var game = new HeadlessGame(isMobile: isMobile);
        var before = playerData.instance;
        var node = before.TreeNodeLevels.Keys[^1];
        before.PlayerLava = 42;
        // A version that cannot be parsed must not stop the save or the load; the next start
        // replaces it.
        before.version = "not.a.version";
        before.TreeNodeLevels.Remove(node);
        before.DiceInventory.Remove(19);

        game.Restart();

        var after = playerData.instance;
        Assert.NotSame(before, after);
        Assert.Equal((42, "1.0.0"), (after.PlayerLava, after.version));
        Assert.Equal((0, null), (after.TreeNodeLevels[node], after.DiceInventory[19]));
        var file = File.ReadAllBytes(game.Platform.DataFolder + SaveStore.SaveName);
        // The phone file is printable ASCII without spaces, while the desktop file also has bytes
        // outside that range.
        Assert.Equal(isMobile, file.All(character => character is > 32 and < 127));
    }
}
