/*
 * Checks when the player's pointer strikes monsters, by moving it, pressing and releasing in a
 * running game. Strikes are counted by the hit sounds played or seen in the monsters' lost health.
 * PointAt takes world points and turns them into the screen points that the input works with,
 * while a few tests feed the input directly to put several events into one frame.
 */
namespace Pipstorm.Tests;

public sealed class ClickingTests : ArenaTest
{
    /// <summary>
    /// The tests compare this with absolute numbers, so it has to stand at zero when a new game
    /// begins.
    /// </summary>
    private static int Hits => EnemySelfer.HowManyTimesHitSoundPlayed;

    [Fact]
    public void AHeldPressStrikesAtOnceThenFiveTimesASecondWhileOnTheGround()
    {
        var target = Alive[3];
        PointAt(target.Position);
        Game.SetButton(true);
        Assert.True(target.myStats.CurrentHealth < target.myStats.Health.Total.RealValue);

        Game.Run(1.1);
        // One strike at the press and five more at 0.2, 0.4, 0.6, 0.8 and 1.0 seconds. The extra
        // 0.1 keeps the check half a beat away from the next strike.
        Assert.Equal(6, Hits);
        PointAt(new Vector2(0, -500));
        Game.Run(1);
        Assert.Equal(6, Hits);
        // The button is still down: coming back to the ground resumes the strikes without a new
        // press, and 0.2 seconds have room for one.
        PointAt(Vector2.Zero);
        Game.Run(0.2);
        Game.SetButton(false);
        Game.Run(1);
        Assert.Equal(7, Hits);
    }

    [Fact]
    public void APressThatBeginsOnAPanelNeverStrikes()
    {
        PointAt(Game.Scene.RightUI.Position);
        Game.SetButton(true);
        // The button stays down while the pointer moves to the ground, so where the press began
        // has to be remembered for as long as it lasts.
        PointAt(Vector2.Zero);
        Game.Run(1);
        Assert.Equal(0, Hits);
    }

    // The system may report a click only once the pointer has flicked on, and both land in one frame. The monster
    // struck is the one nearest the press, far from where the pointer went.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuickClickStrikesOrNotByWhereItHappenedNotWhereThePointerWent(bool isOnTheGround)
    {
        var panel = Game.Scene.Camera2D.WorldToScreen(Game.Scene.RightUI.Position);
        var target = Alive.MaxBy(enemy => Vector2.Distance(enemy.Position, Game.Scene.RightUI.Position))!;
        var ground = Game.Scene.Camera2D.WorldToScreen(target.Position);
        var (pressed, left) = isOnTheGround ? (ground, panel) : (panel, ground);
        Game.ClickAndFlick(pressed, left);

        Game.Run(1);
        var struck = Alive.Where(enemy => enemy.myStats.CurrentHealth < enemy.myStats.Health.Total.RealValue);
        Assert.Equal(isOnTheGround ? [target.EnemyHashcode] : [], struck.Select(enemy => enemy.EnemyHashcode));
    }

    // A frame may hold a whole double click, as it does at ten frames a second; the button's last edge decides.
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 6)]
    [InlineData(4, 1)]
    public void ATapWithinOneFrameStrikesOnceAndAPressThatEndsItKeepsStriking(int edges, int hits)
    {
        PointAt(Alive[3].Position);
        var input = Game.Stage.Input;
        // Even edges press and odd ones release, all before the next step. Two edges are a click
        // and four a double click, both ending released with one strike; three end held, which
        // gives 1 + 5 strikes in 1.1 seconds.
        for (int i = 0; i < edges; i++)
            input.SetButton(MouseButton.Left, i % 2 == 0, input.MousePosition);
        Game.Step();

        Game.Run(1.1);
        Assert.Equal(hits, Hits);
    }

    [Fact]
    public void TheFirstClickSendsTheHintAwayForGood()
    {
        Assert.True(ClickerManager.instance.ClickHoldPanel.IsLive);
        Game.Click(Game.Scene.Camera2D.WorldToScreen(Vector2.Zero));
        // The hint needs a moment to leave after the click, so it is not checked at once.
        Game.Run(0.6);
        Assert.False(ClickerManager.instance.ClickHoldPanel.IsLive);
        Game.Restart();
        Assert.False(ClickerManager.instance.ClickHoldPanel.IsLive);
    }

    [Fact]
    public void ANewPlayerClearsTheFirstAreaByHoldingAlone()
    {
        // The pointer rests on one spot from here on, so the area must be cleared by monsters
        // within its reach there.
        PointAt(Enemies.Trapezoid_Center);
        Game.SetButton(true);
        Game.RunUntil(() => Save.AreaLevel_Current == 2, 60);
        Assert.True(Save.PlayerGold >= 20);
    }

    private void PointAt(Vector2 worldPoint) => Game.MoveTo(Game.Scene.Camera2D.WorldToScreen(worldPoint));
}
