using System.Security.Cryptography;

namespace Grelmoth.Engine.Shapes;

/// <summary>A folder of files that can be made again. One that is damaged or out of reach counts as missing.</summary>
public sealed class DiskCache(string folder)
{
    private const int ChecksumLength = SHA256.HashSizeInBytes;

    /// <summary>Fills a buffer with what was stored under a name; false when nothing of just that length is.</summary>
    public bool ReadInto(string name, Span<byte> into)
    {
        try
        {
            using FileStream? file = OpenChecked(name);
            if (file is null || file.Length - file.Position != into.Length)
            {
                return false;
            }

            file.ReadExactly(into);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// What was stored under a name, read straight from the file, or null. The file is checked first, so that a damaged
    /// one never reaches the reader, and it is never held in memory whole besides what the reader makes of it.
    /// </summary>
    public T? Read<T>(string name, Func<Stream, T> read)
        where T : class
    {
        try
        {
            using FileStream? file = OpenChecked(name);
            return file is null ? null : read(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Hands what was stored under a name to a reader, straight from the file; false when nothing is stored.</summary>
    public bool Read(string name, Action<Stream> read) => Read(name, stored =>
    {
        read(stored);
        return name;
    }) is not null;

    /// <summary>Stores bytes under a name, if the disk allows; false when it does not.</summary>
    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using FileStream file = Create(name);
            file.Write(SHA256.HashData(bytes));
            file.Write(bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without the file the next start is slower, and nothing worse.
            return false;
        }
    }

    /// <summary>
    /// Stores what a writer writes under a name, if the disk allows; false when it does not. The writing goes straight to
    /// the file, so that a large mesh is never copied whole into memory on its way there.
    /// </summary>
    public bool Write(string name, Action<Stream> write)
    {
        try
        {
            using FileStream file = Create(name);

            // Until the checksum is in place the file reads as damaged, which is what a write cut short should leave.
            file.Write(stackalloc byte[ChecksumLength]);
            write(file);
            file.Position = ChecksumLength;
            byte[] checksum = SHA256.HashData(file);
            file.Position = 0;
            file.Write(checksum);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private FileStream Create(string name)
    {
        Directory.CreateDirectory(folder);
        return new FileStream(Path.Combine(folder, name), FileMode.Create, FileAccess.ReadWrite, FileShare.None, bufferSize: 1 << 16);
    }

    /// <summary>The file under a name, placed just past its checksum, or null when it is missing or damaged.</summary>
    private FileStream? OpenChecked(string name)
    {
        string path = Path.Combine(folder, name);
        if (!File.Exists(path))
        {
            return null;
        }

        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16);
        Span<byte> checksum = stackalloc byte[ChecksumLength];
        if (file.ReadAtLeast(checksum, ChecksumLength, throwOnEndOfStream: false) < ChecksumLength
            || !checksum.SequenceEqual(SHA256.HashData(file)))
        {
            file.Dispose();
            return null;
        }

        file.Position = ChecksumLength;
        return file;
    }
}
