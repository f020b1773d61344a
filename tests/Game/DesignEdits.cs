namespace Pipstorm.Tests;

/// <summary>The design data is loaded once for all tests, so a test that changes a record must put it back.</summary>
public sealed class DesignEdits : IDisposable
{
    private readonly Stack<Action> undo = [];

    /// <summary>Returns the record, whose fields may now be assigned. Replace its collections; do not change them.</summary>
    public T Of<T>(T record) where T : class
    {
        foreach (var field in record.GetType().GetFields())
        {
            object? value = field.GetValue(record);
            undo.Push(() => field.SetValue(record, value));
        }
        return record;
    }

    public void Dispose()
    {
        while (undo.TryPop(out var restore))
            restore();
    }
}
