namespace Pipstorm.Game;

/// <summary>Where the item panels report what they refused. The notices go to the log only.</summary>
public sealed class ErrorMessagesManager : Manager<ErrorMessagesManager>
{
    public void ShowErrorMessage(ErrorMessages errorMessage) => Log.Info(errorMessage.ToString());
}
