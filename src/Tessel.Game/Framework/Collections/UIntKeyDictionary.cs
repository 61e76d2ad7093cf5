/*
 * Maps uint keys to values with chained buckets, kept in two arrays of equal length. A bucket
 * holds the index of the first entry in its chain, or None, and each entry's next leads to the
 * following one. Lookup, insertion and removal start from BucketOf; insertion takes a slot from
 * TakeSlot, which reuses removed slots before it grows the table, and then links it. Removed slots
 * form a chain of their own that starts at freeList.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor;

/// <summary>A hash table whose key is its own hash, so that lookups need no comparer and allocate nothing.</summary>
public sealed class UIntKeyDictionary<T>
{
    private const int None = -1;

    private int[] buckets;
    private Entry[] entries;
    private int freeList;
    private int count;
    private int freeCount;

    public UIntKeyDictionary(int capacity) => Initalize(capacity);

    /// <summary>
    /// count includes removed slots: after three additions and one removal it is 3 and freeCount is
    /// 1, which gives 2.
    /// </summary>
    public int Count => count - freeCount;

    /// <summary>Reading an absent key gives the default value.</summary>
    public T? this[uint key]
    {
        get => TryGetValue(key, out var value) ? value : default;
        set => Insert(key, value!);
    }

    /// <summary>Replaces the value of a key that is present.</summary>
    public void Add(uint key, T value) => Insert(key, value);

    public bool ContainsKey(uint key) => FindEntry(key) >= 0;

    public bool TryGetValue(uint key, [MaybeNullWhen(false)] out T value)
    {
        var index = FindEntry(key);
        value = index >= 0 ? entries[index].value : default;
        return index >= 0;
    }

    public int FindEntry(uint key)
    {
        var index = BucketOf(key);
        while (index != None && entries[index].key != key)
        {
            index = entries[index].next;
        }

        return index;
    }

    public bool Remove(uint key)
    {
        // The reference points at the bucket itself or at some entry's next, so one write through
        // it unlinks the entry, even when it is the first in its chain.
        ref var link = ref BucketOf(key);
        while (link != None && entries[link].key != key)
        {
            link = ref entries[link].next;
        }

        var index = link;
        if (index == None)
        {
            return false;
        }

        link = entries[index].next;
        // Replacing the whole entry also drops its value, so the table does not keep a removed
        // object alive.
        entries[index] = new Entry { next = freeList };
        freeList = index;
        freeCount++;
        return true;
    }

    public void Clear()
    {
        if (count == 0)
        {
            return;
        }

        Array.Fill(buckets, None);
        Array.Clear(entries, 0, count);
        freeList = None;
        count = 0;
        freeCount = 0;
    }

    /// <summary>
    /// Starts at twice the size plus one and tries odd numbers until one is prime: 4 gives 9, which
    /// 3 divides, and then 11. The long keeps the doubling from overflowing.
    /// </summary>
    internal static int GetNewSize(int currentSize)
    {
        for (var candidate = 2L * currentSize + 1; candidate < int.MaxValue; candidate += 2)
        {
            if (IsPrime((int)candidate))
            {
                return (int)candidate;
            }
        }

        return int.MaxValue;
    }

    private static bool IsPrime(int candidate)
    {
        if (candidate % 2 == 0)
        {
            return candidate == 2;
        }

        var limit = (int)MathF.Sqrt(candidate);
        for (var divisor = 3; divisor <= limit; divisor += 2)
        {
            if (candidate % divisor == 0)
            {
                return false;
            }
        }

        return true;
    }

    private void Initalize(int capacity)
    {
        entries = new Entry[Math.Max(capacity, 1)];
        freeList = None;
        ResetBuckets();
    }

    private void Insert(uint key, T value)
    {
        var index = FindEntry(key);
        if (index != None)
        {
            entries[index].value = value;
            return;
        }

        // TakeSlot may replace both arrays, so the bucket is looked up only afterwards, in Link.
        index = TakeSlot();
        entries[index] = new Entry { key = key, value = value };
        Link(index);
    }

    private int TakeSlot()
    {
        if (freeCount > 0)
        {
            var index = freeList;
            freeList = entries[index].next;
            freeCount--;
            return index;
        }

        if (count == entries.Length)
        {
            Resize();
        }

        return count++;
    }

    /// <summary>
    /// Runs only when no removed slot is left, so each entry below count is live and can be
    /// relinked. A new length moves keys: 10 goes from bucket 1 of 3 to bucket 3 of 7.
    /// </summary>
    private void Resize()
    {
        Array.Resize(ref entries, GetNewSize(entries.Length));
        ResetBuckets();
        for (var index = 0; index < count; index++)
        {
            Link(index);
        }
    }

    private void ResetBuckets()
    {
        buckets = new int[entries.Length];
        Array.Fill(buckets, None);
    }

    private void Link(int index)
    {
        ref var head = ref BucketOf(entries[index].key);
        entries[index].next = head;
        head = index;
    }

    private ref int BucketOf(uint key) => ref buckets[key % (uint)buckets.Length];

    private struct Entry
    {
        public int next;
        public uint key;
        public T value;
    }
}
