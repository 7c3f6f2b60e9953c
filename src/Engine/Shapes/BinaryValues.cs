using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grelmoth.Engine.Shapes;

/// <summary>Counted runs of plain values in a binary stream.</summary>
internal static class BinaryValues
{
    public static void WriteValues<T>(this BinaryWriter writer, params ReadOnlySpan<T> values)
        where T : unmanaged
    {
        writer.Write(values.Length);
        writer.Write(MemoryMarshal.AsBytes(values));
    }

    public static T[] ReadValues<T>(this BinaryReader reader)
        where T : unmanaged
    {
        var values = new T[reader.ReadInt32()];
        reader.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    /// <summary>Passes over a run written by <see cref="WriteValues"/>, in a stream that can seek.</summary>
    public static void SkipValues<T>(this BinaryReader reader)
        where T : unmanaged => reader.BaseStream.Seek((long)reader.ReadInt32() * Unsafe.SizeOf<T>(), SeekOrigin.Current);
}
