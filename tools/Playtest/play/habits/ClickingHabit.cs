namespace Pipstorm.Playtest;

/// <summary>Holds the button down on the arena: on a boss if there is one, since bosses heal.</summary>
public sealed class ClickingHabit(Hands hands) : Habit(hands)
{
    public override void LookIn()
    {
        var enemies = EnemiesManager.instance;
        var boss = enemies.AliveEnemies_Selfers.Values.FirstOrDefault(enemy => enemy.IsBoss);
        var target = boss?.Position ?? enemies.Trapezoid_Center;
        Hands.Game.MoveTo(Hands.Game.Scene.Camera2D.WorldToScreen(target));
        Hands.Game.SetButton(true);
    }

    public void LetGo() => Hands.Game.SetButton(false);
}
