/*
 * Runs the game without a display and checks what start-up leaves in working order: autosave,
 * texts, saving on lost focus, the player's record and the object pool. Most tests drive a
 * HeadlessGame and look at its data folder or at playerData.instance. The pool test needs just a
 * host, so it wakes its managers by hand.
 */
namespace Pipstorm.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheFirstAutosaveComesAfterAHundredSeconds()
    {
        using var game = new HeadlessGame { FrameSeconds = 0.05 };
        // 99 seconds and then 2 more put the checks one second either side of the hundred.
        game.Run(99);
        Assert.False(HasSave(game));
        game.Run(2);
        Assert.True(HasSave(game));
    }

    [Fact]
    public void TheTextTableLacksNothing_DownToTheEffectsDropDown()
    {
        using var game = new HeadlessGame();
        Assert.Contains(game.Messages, message => message.Contains("All localization keys are present!"));

        // The step fills in the three blank options, while the fourth, which already has a text,
        // must keep it.
        var effects = game.Scene.Tooltips.Add(Ui.DropDown(200));
        (effects.Name, effects.Options) = ("EffectsDropdown", ["", "", "", "Fourth"]);
        effects.Add(new LocalizedTextObject(""));
        game.Step();
        Assert.Equal(["Many effects", "Few effects", "No effects", "Fourth"], effects.Options);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LosingFocusSavesOnAPhoneOnly(bool isMobile)
    {
        using var game = new HeadlessGame(isMobile: isMobile);
        game.Stage.NotifyFocus(false);
        Assert.Equal(isMobile, HasSave(game));
    }

    [Fact]
    public void AReturningPlayerKeepsTheRecordAndCanChangeStatsByName()
    {
        using var game = new HeadlessGame();
        playerData.instance.PlayerGold = 123;
        game.Restart();
        // The restart puts a newly loaded record in playerData.instance, so it is read again here
        // rather than held from before.
        playerData.instance.stats.ChangeAStat("BounceChance", StatsProperties.Flat, 5, true);

        Assert.Equal(123, playerData.instance.PlayerGold);
        Assert.Equal(5, playerData.instance.stats.BounceChance.Total.RealValue);
    }

    [Fact]
    public void ADoubledManagerRemovesItselfAndPooledNodesAreReusedOldestFirst()
    {
        using var host = new HeadlessHost();
        var pooler = host.Stage.Root.Add(new ObjectPooler { ObjectsToBePooled = { ["dot"] = () => new Node() } });
        var doubled = host.Stage.Root.Add(new ObjectPooler());
        // The order matters: the first pooler to wake becomes the instance, and the second finds
        // it taken and destroys itself.
        pooler.AwakeMe();
        doubled.AwakeMe();
        Assert.Equal((pooler, true), (ObjectPooler.instance, doubled.IsDestroyed));

        var parent = host.Stage.Root.Add(new Node { LocalPosition = new Vector2(10) });
        // The parent stands at (10, 10), so a local (1, 1) lands at (11, 11), while the second
        // node's (1, 1) is taken as a world position.
        var first = pooler.GiveMeObject<Node>("dot", parent, Vector2.One, isLocalPosition: true);
        var second = pooler.GiveMeObject<Node>("dot", parent, Vector2.One, out bool isSecondNew);
        Assert.Equal((new Vector2(11), Vector2.One, true), (first.Position, second.Position, isSecondNew));
        // The second node goes back first, so it must be the one handed out next.
        pooler.ReturnObjectToPool(second, "dot");
        pooler.ReturnObjectToPool(first, "dot");

        Assert.Same(second, pooler.GiveMeObject<Node>("dot", host.Stage.Root, Vector2.Zero, out bool isThirdNew));
        Assert.Equal((false, true, false), (isThirdNew, second.IsLive, first.IsLive));
        Assert.Throws<KeyNotFoundException>(() => pooler.GiveMeObject<Node>("none", parent, Vector2.Zero, true));
    }

    private static bool HasSave(HeadlessGame game) => File.Exists(Path.Combine(game.Platform.DataFolder, "vosk.su"));
}
