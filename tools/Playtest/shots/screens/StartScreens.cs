/*
 * Lets the game run for 2 with no other set-up.
 */
namespace Pipstorm.Playtest;

public sealed class StartScreens : IScreens
{
    public IEnumerable<Screen> Screens => [new("start", game => game.Run(2))];
}
