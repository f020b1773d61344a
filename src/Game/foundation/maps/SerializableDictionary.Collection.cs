/*
 * Gives the hash map its standard collection face, its untyped face for the save file, and its
 * enumeration. Everything that walks the map goes through the one enumerator, which reads the
 * slots in index order and skips the freed ones. It compares the map's version with the one it
 * started from, so a write during a walk throws at the next step.
 */
using System.Collections;

namespace Pipstorm.Game;

public partial class SerializableDictionary<TKey, TValue> : ISavedMap
{
    public TKey[] Keys => ToArray(static pair => pair.Key);

    public TValue[] Values => ToArray(static pair => pair.Value);

    /// <summary>
    /// The copy compares keys with the default comparer, even if this map was built with another.
    /// </summary>
    public Dictionary<TKey, TValue> AsDictionary => new(this);

    public bool IsReadOnly => false;

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    IEnumerable<(object Key, object? Value)> ISavedMap.Entries => ToArray(static pair => ((object)pair.Key, (object?)pair.Value));

    /// <summary>
    /// Goes through the indexer, so a repeated key overwrites. A key or value of the wrong type
    /// fails at the cast, as does null for a value type that cannot hold it.
    /// </summary>
    void ISavedMap.Set(object key, object? value) => this[(TKey)key] = (TValue)value!;

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>Removes the pair's key, whatever its value.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, item.Value);

    public bool ContainsValue(TValue value) => Array.IndexOf(Values, value) >= 0;

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length)
            throw new ArgumentOutOfRangeException($"index = {index} array.Length = {array.Length}");
        // An index equal to the length gets this far and passes only for an empty map. With length
        // 5 and index 3 there is room for 2, so 3 entries throw before anything is written.
        if (array.Length - index < Count)
        {
            throw new ArgumentException($"The number of elements in the dictionary ({Count}) is greater than the available "
                + $"space from index to the end of the destination array {array.Length}.");
        }
        foreach (var pair in this)
            array[index++] = pair;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Keys and values both come from this walk, so the two arrays match index by index.
    /// </summary>
    private T[] ToArray<T>(Func<KeyValuePair<TKey, TValue>, T> select)
    {
        var result = new T[Count];
        var index = 0;
        foreach (var pair in this)
            result[index++] = select(pair);
        return result;
    }

    public struct Enumerator(SerializableDictionary<TKey, TValue> map) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly int version = map.version;
        private int index;

        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            RequireUnchanged();
            // The bound is the used slots, not the count: with 5 used and 2 freed, the 3 live
            // entries may lie anywhere up to index 4.
            while (index < map.usedSlots)
            {
                ref var slot = ref map.slots[index++];
                if (slot.Hash == None)
                    continue;
                Current = new(slot.Key, slot.Value);
                return true;
            }
            Current = default;
            return false;
        }

        public void Reset()
        {
            // Resetting does not adopt a newer version, so a changed map needs a new enumerator.
            RequireUnchanged();
            index = 0;
            Current = default;
        }

        public readonly void Dispose()
        {
        }

        private readonly void RequireUnchanged()
        {
            if (version != map.version)
                throw new InvalidOperationException($"Enumerator version {version} != Dictionary version {map.version}");
        }
    }
}
