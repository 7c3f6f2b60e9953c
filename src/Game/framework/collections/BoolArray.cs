/*
 * Packs bits into 32-bit words and reaches them through the indexer, which checks the range and
 * picks word and mask. Changing methods work in place and return the same array so that calls can
 * be chained, while Dup, GetBits and SplitEvery build new ones. Most changes come down to Merge,
 * which combines bits over an overlap, or to Replace, which empties the array and appends. Stored
 * bits beyond Count are kept unset, which lets Count grow without clearing anything.
 */
using System.Collections;

namespace dravik;

/// <summary>A growable array of bits. The first bit of each word, and of each number, is the most significant.</summary>
public sealed partial class BoolArray : ICollection, IReadOnlyList<bool>, ICloneable
{
    /// <summary>As a number of bits: all up to the end.</summary>
    public const int ToEnd = -1;

    private const int WordBits = 32;
    private const uint ONE = 0x80000000;

    /// <summary>
    /// May hold more words than Count needs, since shrinking does not release any.
    /// </summary>
    private uint[] bits = [];
    private int _length;

    public BoolArray()
    {
    }

    public BoolArray(IEnumerable<bool> srcBits) => Append(srcBits);

    public BoolArray(BitArray srcBits) => Append(srcBits.Cast<bool>());

    /// <summary>
    /// Appends the 32 bits of the number and is not a capacity: 5 gives 29 unset bits, then 1, 0,
    /// 1.
    /// </summary>
    public BoolArray(int v) => AppendNumbers([v]);

    public BoolArray(IEnumerable<byte> values) => AppendNumbers(values);

    public BoolArray(IEnumerable<short> values) => AppendNumbers(values);

    public BoolArray(IEnumerable<ushort> values) => AppendNumbers(values);

    public BoolArray(IEnumerable<int> values) => AppendNumbers(values);

    public BoolArray(IEnumerable<uint> values) => AppendNumbers(values);

    public BoolArray(IEnumerable<long> values) => AppendNumbers(values);

    public BoolArray(IEnumerable<ulong> values) => AppendNumbers(values);

    /// <summary>
    /// The array starts with that many bits, all set to defaultValue; capacity is its real length,
    /// not reserved room.
    /// </summary>
    public BoolArray(int capacity, bool defaultValue) => Append(Enumerable.Repeat(defaultValue, capacity));

    /// <summary>The number of bits. Those that a larger count adds are unset.</summary>
    public int Count
    {
        get => _length;
        set
        {
            int count = Math.Max(value, 0);
            // Clears the dropped bits while _length still covers them, as the indexer rejects
            // anything beyond it. Without this, growing again would bring old bits back.
            for (int i = count; i < _length; i++)
            {
                this[i] = false;
            }

            if (RequiredSize(count) > bits.Length)
            {
                Array.Resize(ref bits, RequiredSize(count));
            }

            _length = count;
        }
    }

    public object SyncRoot { get; } = new();

    public bool IsSynchronized => false;

    public bool this[int index]
    {
        get => (bits[WordOf(index)] & MaskOf(index)) != 0;
        set
        {
            // A ref local, so that the assignment below writes into the array and not into a copy
            // of the word.
            ref uint word = ref bits[WordOf(index)];
            word = value ? word | MaskOf(index) : word & ~MaskOf(index);
        }
    }

    /// <summary>
    /// Rounds up to whole words: 0 bits need 0, 32 need 1 and 33 need 2.
    /// </summary>
    public static int RequiredSize(int bitCapacity) => (bitCapacity + WordBits - 1) / WordBits;

    public static BoolArray Concatenate(params BoolArray[] arrays) => new(arrays.SelectMany(array => array));

    public bool Get(int index) => this[index];

    public BoolArray Set(int index, bool v)
    {
        this[index] = v;
        return this;
    }

    public BoolArray Extend(int numBits)
    {
        // A negative numBits shortens the array, and Count stops at 0.
        Count += numBits;
        return this;
    }

    public BoolArray Dup() => new(this);

    public object Clone() => Dup();

    public bool[] ToArray() => [.. Enumerable.Range(0, Count).Select(Get)];

    /// <summary>
    /// Walks a snapshot, so a loop may change the array without disturbing the enumeration.
    /// </summary>
    public IEnumerator<bool> GetEnumerator() => ToArray().AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void CopyTo(Array array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        switch (array)
        {
            case { Rank: not 1 }:
                throw new ArgumentException("Multidimensional array not supported");
            case uint[] words:
                // Copies the packed words, first bit in the highest place, and the target needs
                // room for RequiredSize(Count) of them from index on. A bool[] instead takes one
                // element per bit.
                Array.Copy(bits, 0, words, index, RequiredSize(Count));
                break;
            case bool[] flags:
                ToArray().CopyTo(flags, index);
                break;
            default:
                throw new ArgumentException("Array type not supported (UInt32[] or bool[] only)");
        }
    }

    /// <summary>A new array of at most that many bits from the start bit.</summary>
    public BoolArray GetBits(int startBit, int numBits = ToEnd) =>
        new(Enumerable.Range(startBit, Available(startBit, numBits)).Select(Get));

    /// <summary>
    /// The last piece may be shorter: 10 bits split by 4 give 4, 4 and 2. Chunk throws when numBits
    /// is below 1.
    /// </summary>
    public List<BoolArray> SplitEvery(int numBits) => [.. this.Chunk(numBits).Select(slice => new BoolArray(slice))];

    public BoolArray Append(IEnumerable<bool> more)
    {
        // Read in full before the array grows, because the length is needed first and the sequence
        // may draw on this same array.
        bool[] added = [.. more];
        int start = Count;
        return Extend(added.Length).Merge(added, start, (_, other) => other);
    }

    /// <summary>
    /// ToArray runs before Replace empties the array, so the repeated run survives; 0 or fewer
    /// repetitions leave it empty.
    /// </summary>
    public BoolArray Repeat(int numReps) => Replace(Enumerable.Repeat(ToArray(), Math.Max(numReps, 0)).SelectMany(run => run));

    public BoolArray Reverse() => Replace(Enumerable.Reverse(ToArray()));

    public BoolArray SetAll(bool v) => Replace(Enumerable.Repeat(v, Count));

    public BoolArray SetBits(
        ICollection<bool> setBits, int destStartBit = 0, int srcStartBit = 0, int numBits = ToEnd, bool allowExtend = false)
    {
        ArgumentNullException.ThrowIfNull(setBits);
        ArgumentOutOfRangeException.ThrowIfNegative(destStartBit);
        // The start must lie on an existing bit, so an empty array is refused even with
        // allowExtend; an empty setBits is refused below as well.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(destStartBit, Count);
        ArgumentOutOfRangeException.ThrowIfNegative(srcStartBit);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(srcStartBit, setBits.Count);

        // Works from a copy, so setBits may be this array itself.
        BoolArray source = new BoolArray(setBits).GetBits(srcStartBit, numBits);
        // Setting "111" at 2 in "0000" gives "0011", as bits past the end are dropped; with
        // allowExtend it gives "00111".
        if (allowExtend)
        {
            Count = Math.Max(Count, destStartBit + source.Count);
        }

        return Merge(source, destStartBit, (_, other) => other);
    }

    /// <summary>
    /// Bits that other does not reach keep their value: "1100" And "1" stays "1100" instead of
    /// being cleared after the first bit.
    /// </summary>
    public BoolArray And(BoolArray other, int start = 0) => Merge(other, start, (a, b) => a && b);

    public BoolArray Or(BoolArray other, int start = 0) => Merge(other, start, (a, b) => a || b);

    public BoolArray Xor(BoolArray other, int start = 0) => Merge(other, start, (a, b) => a != b);

    /// <summary>
    /// Flips by Xor with a run of set bits, cut to what is left after start.
    /// </summary>
    public BoolArray Not(int start = 0, int len = ToEnd) => Xor(new BoolArray(Available(start, len), true), start);

    /// <summary>
    /// Index 0 is the top bit of its word; index 33 is in word 1 with the mask 0x40000000.
    /// </summary>
    private static uint MaskOf(int index) => ONE >> (index % WordBits);

    /// <summary>
    /// Checks against the count and not the storage, so spare bits in the last word cannot be
    /// reached.
    /// </summary>
    private int WordOf(int index) => index >= 0 && index < _length ? index / WordBits : throw new IndexOutOfRangeException();

    /// <summary>
    /// Clips a request to the bits that exist: of 10 bits, 4 wanted from 8 gives 2, and a start
    /// past the end gives 0.
    /// </summary>
    private int Available(int start, int wanted) =>
        Math.Max(wanted == ToEnd ? Count - start : Math.Min(wanted, Count - start), 0);

    private BoolArray Replace(IEnumerable<bool> newBits)
    {
        // Empties the array before newBits is read, so callers must pass a sequence that does not
        // depend on its current bits.
        Count = 0;
        return Append(newBits);
    }

    private BoolArray Merge(IReadOnlyList<bool> other, int start, Func<bool, bool, bool> combine)
    {
        // Stops at whichever ends first, other or this array, and never changes the count; callers
        // that need more room extend beforehand.
        for (int i = 0; i < other.Count && start + i < Count; i++)
        {
            this[start + i] = combine(this[start + i], other[i]);
        }

        return this;
    }

    private void AppendNumbers<T>(IEnumerable<T> values)
        where T : IBinaryInteger<T>
    {
        // The width comes from the type and not the value, so a short of 1 appends 15 unset bits
        // and then a set one.
        int width = T.Zero.GetByteCount() * ByteBits;
        Append(values.SelectMany(value => BitsOf(value, width)));
    }
}
