/*
 * Stores entries in one array of slots and finds them through buckets, each holding the index of
 * the first slot in a chain of equal remainders. Lookups walk that chain, while removal unlinks a
 * slot and puts it on a free list that later insertions use up before the arrays grow. Both lists
 * run through the same field of a slot, so a slot is on exactly one of them at a time. Every
 * successful write raises the version that enumerators watch.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pipstorm.Game;

/// <summary>
/// The hash map of the save record. Unlike the standard one it promises its order: entries come in slot order, which is the
/// order of insertion until a removal frees a slot. Any change, an overwrite included, fails a running enumeration;
/// <see cref="Keys"/> and <see cref="Values"/> are copies, and so safe to walk while writing.
/// </summary>
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    private const int None = -1;

    private readonly IEqualityComparer<TKey> comparer;
    private int[] buckets = [];
    private Slot[] slots = [];
    /// <summary>
    /// Slots below this index are live or freed; those from it on have not been handed out.
    /// </summary>
    private int usedSlots;
    private int freeList = None;
    private int freeCount;
    private int version;

    public SerializableDictionary() : this(0)
    {
    }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer) : this(0, comparer)
    {
    }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        this.comparer = comparer ?? EqualityComparer<TKey>.Default;
        // Even an empty map needs a bucket, since each lookup takes a remainder by the bucket
        // count.
        Resize(PrimeHelper.GetPrime(capacity));
    }

    /// <summary>
    /// A null source counts as 0 here so that the check in the body can report it. Keys that the
    /// given comparer treats as equal throw, as in any add.
    /// </summary>
    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this(dictionary?.Count ?? 0, comparer)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        foreach (var (key, value) in dictionary)
            Add(key, value);
    }

    public int Count => usedSlots - freeCount;

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        set => Insert(key, value, add: false);
    }

    /// <summary>
    /// Inserts nothing. A key stored with a null value yields that null, not the default.
    /// </summary>
    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public bool ContainsKey(TKey key) => FindIndex(key, HashOf(key)) != None;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var index = FindIndex(key, HashOf(key));
        value = index == None ? default : slots[index].Value;
        return index != None;
    }

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public bool Remove(TKey key)
    {
        var hash = HashOf(key);
        var index = FindIndex(key, hash);
        if (index == None)
            return false;

        // The reference stands for whichever field points at the slot, bucket or predecessor, so
        // both cases unlink alike. In the chain 4, 2, 0, removing 2 makes slot 4 point to 0.
        ref var link = ref buckets[hash % buckets.Length];
        while (link != index)
            link = ref slots[link].Next;
        link = slots[index].Next;

        // Must follow the unlinking, which still reads the old chain link. The fresh slot also
        // drops its references to key and value.
        slots[index] = new Slot { Hash = None, Next = freeList };
        freeList = index;
        freeCount++;
        version++;
        return true;
    }

    public void Clear()
    {
        if (usedSlots == 0)
            return;
        Array.Fill(buckets, None);
        Array.Clear(slots, 0, usedSlots);
        usedSlots = 0;
        freeList = None;
        freeCount = 0;
        version++;
    }

    // PERF: testing the type first keeps unoptimised code from boxing number keys.
    private int HashOf(TKey key) =>
        !typeof(TKey).IsValueType && key is null
            ? throw new ArgumentNullException(nameof(key))
            : comparer.GetHashCode(key) & int.MaxValue;

    /// <summary>
    /// Hashes are compared first, which spares the comparer most of the unequal keys. Expects the
    /// masked hash, as slots store it: an int key of -1 becomes 2147483647, so no live hash equals
    /// the freed mark.
    /// </summary>
    private int FindIndex(TKey key, int hash)
    {
        var index = buckets[hash % buckets.Length];
        while (index != None && !(slots[index].Hash == hash && comparer.Equals(slots[index].Key, key)))
            index = slots[index].Next;
        return index;
    }

    private void Insert(TKey key, TValue value, bool add)
    {
        var hash = HashOf(key);
        var index = FindIndex(key, hash);
        if (index == None)
        {
            // Taking a slot may resize the buckets, so linking comes after it, and after the hash
            // that linking reads is stored.
            index = TakeSlot();
            slots[index] = new Slot { Hash = hash, Key = key };
            Link(index);
        }
        else if (add)
        {
            throw new ArgumentException($"Key already exists: {key}");
        }
        slots[index].Value = value;
        version++;
    }

    private int TakeSlot()
    {
        // The slot freed last is reused first: after removing slots 1 and 3, the next new entry
        // lands in 3, ahead of older entries in higher slots.
        if (freeCount > 0)
        {
            var index = freeList;
            freeList = slots[index].Next;
            freeCount--;
            return index;
        }
        if (usedSlots == slots.Length)
            Resize(PrimeHelper.ExpandPrime(usedSlots));
        return usedSlots++;
    }

    private void Resize(int capacity)
    {
        Array.Resize(ref slots, capacity);
        buckets = new int[capacity];
        Array.Fill(buckets, None);
        // Chains depend on the bucket count, so all are rebuilt. This needs every used slot to be
        // live, which holds because growth happens only when the free list is empty; a freed
        // slot's hash of -1 would give a negative bucket index.
        for (var index = 0; index < usedSlots; index++)
            Link(index);
    }

    private void Link(int index)
    {
        ref var head = ref buckets[slots[index].Hash % buckets.Length];
        slots[index].Next = head;
        head = index;
    }

    /// <summary>A freed slot has no hash, and its <see cref="Next"/> continues the free list instead of a chain.</summary>
    private struct Slot
    {
        public int Hash;
        public int Next;
        public TKey Key;
        public TValue Value;
    }
}
