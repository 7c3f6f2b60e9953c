/*
 * Converts bit arrays to and from text and bytes, and defines the operators and equality. Each
 * operator except equality builds a new array and leaves both operands unchanged. Bits are read
 * with the most significant first throughout, which BitsOf ensures for numbers and ToBytes for
 * bytes; ToHexString takes its digits from ToBytes, and the hash code is taken from that text.
 */
using System.Globalization;
using System.Text;

namespace dravik;

// Texts, bytes and operators. An operator works on a copy of its left operand.
public sealed partial class BoolArray
{
    private const int DigitBits = 4;
    private const int ByteBits = 8;
    private const int BlockBits = 128;

    public static BoolArray operator +(BoolArray a, BoolArray b) => a.Dup().Append(b);

    public static BoolArray operator |(BoolArray a, BoolArray b) => a.Dup().Or(b);

    public static BoolArray operator &(BoolArray a, BoolArray b) => a.Dup().And(b);

    public static BoolArray operator ^(BoolArray a, BoolArray b) => a.Dup().Xor(b);

    public static BoolArray operator ~(BoolArray a) => a.Dup().Not();

    /// <summary>
    /// Shifting changes the length: "1011" &lt;&lt; 2 is "101100", with unset bits added at the
    /// end.
    /// </summary>
    public static BoolArray operator <<(BoolArray a, int n) => a.Dup().Extend(n);

    /// <summary>
    /// Drops the last n bits, so "1011" &gt;&gt; 2 is "10"; an n beyond the count gives an empty
    /// array.
    /// </summary>
    public static BoolArray operator >>(BoolArray a, int n) => a.GetBits(0, Math.Max(a.Count - n, 0));

    /// <summary>
    /// The two-argument Equals is object's static one, which deals with nulls before it calls the
    /// override below.
    /// </summary>
    public static bool operator ==(BoolArray? a, BoolArray? b) => Equals(a, b);

    public static bool operator !=(BoolArray? a, BoolArray? b) => !Equals(a, b);

    public static BoolArray FromHexString(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        // Each character must be a hex digit, otherwise the parse throws, so a "0x" prefix is not
        // accepted.
        IEnumerable<int> digits = hex.Select(
            digit => int.Parse([digit], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
        return new BoolArray(digits.SelectMany(digit => BitsOf(digit, DigitBits)));
    }

    public string ToBinaryString(char setChar = '1', char unsetChar = '0') =>
        string.Concat(this.Select(bit => bit ? setChar : unsetChar));

    /// <summary>A digit for every four bits, with a separator after each whole byte and another after each 128 bits.</summary>
    public string ToHexString(string? bitSep8 = null, string? bitSep128 = null)
    {
        var text = new StringBuilder();
        for (int start = 0; start < Count; start += DigitBits)
        {
            // ToBytes puts the four bits in the upper half of a byte, hence the shift down. A
            // short last group is filled with zeros: "101011" gives "ac".
            text.Append(CultureInfo.InvariantCulture, $"{ToBytes(start, DigitBits)[0] >> DigitBits:x}");
            int end = start + DigitBits;
            // A partial last byte gets no separator, but a whole last byte does. At a multiple of
            // 128 bits only bitSep128 is written, not both.
            if (end <= Count && end % ByteBits == 0)
            {
                text.Append(end % BlockBits == 0 ? bitSep128 : bitSep8);
            }
        }

        return text.ToString();
    }

    public byte[] ToBytes(int startBit = 0, int numBits = ToEnd)
    {
        int available = Available(startBit, numBits);
        // An explicit numBits sets the size even past the end, leaving the rest zero: 16 bits
        // asked of a 4-bit array give 2 bytes.
        byte[] bytes = new byte[((numBits == ToEnd ? available : numBits) + ByteBits - 1) / ByteBits];
        for (int i = 0; i < available; i++)
        {
            if (this[startBit + i])
            {
                bytes[i / ByteBits] |= (byte)(0x80 >> (i % ByteBits));
            }
        }

        return bytes;
    }

    public override string ToString() => ToBinaryString();

    public override bool Equals(object? obj) => obj is BoolArray other && this.SequenceEqual(other);

    /// <summary>
    /// Equal arrays give equal hashes, but "1" and "1000" share the text "8" and so collide. The
    /// hash follows the contents, so an array must not change while it is a dictionary key.
    /// </summary>
    public override int GetHashCode() => ToHexString().GetHashCode(StringComparison.Ordinal);

    private static IEnumerable<bool> BitsOf<T>(T value, int width)
        where T : IBinaryInteger<T> =>
        Enumerable.Range(1, width).Select(place => T.IsOddInteger(value >>> (width - place)));
}
