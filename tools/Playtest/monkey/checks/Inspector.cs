namespace Pipstorm.Playtest;

/// <summary>Holds a running game to what must be true whatever the player does. Each breach is logged as an error.</summary>
public sealed class Inspector(HeadlessGame game)
{
    private readonly StatLedger ledger = new();
    private readonly DiceWatch dice = new();

    /// <summary>The cheap checks; due after every gesture and every few seconds.</summary>
    public void Glance()
    {
        ledger.FollowRewards();
        Report(dice.Faults());
        Report(game.Messages.FindAll(message => message.StartsWith(LocalizerManager.KeyNotFound, StringComparison.Ordinal)));
    }

    /// <summary>Every check but that of the save.</summary>
    public void Inspect()
    {
        Glance();
        Report(Numbers.Faults(game));
        Report(OwnedItems.Faults());
        Report(ledger.Faults());
    }

    /// <summary>Restarts the game, which must come back from its save as it was left.</summary>
    public void Restart()
    {
        Inspect();
        string record = SaveWriter.Write(playerData.instance);
        game.Restart();
        Report(SaveFile.Faults(game.Platform, record));
        Inspect();
    }

    private static void Report(IEnumerable<string> faults)
    {
        foreach (string fault in faults)
            Log.Error(fault);
    }
}
