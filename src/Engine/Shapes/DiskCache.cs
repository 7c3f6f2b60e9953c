using System.Security.Cryptography;

namespace Grelmoth.Engine.Shapes;

/// <summary>A folder of files that can be made again. One that is damaged or out of reach counts as missing.</summary>
public sealed class DiskCache(string folder)
{
    private const int ChecksumLength = SHA256.HashSizeInBytes;

    /// <summary>What was stored under a name, or null.</summary>
    public byte[]? Read(string name)
    {
        string path = Path.Combine(folder, name);
        try
        {
            byte[] file = File.Exists(path) ? File.ReadAllBytes(path) : [];
            bool isWhole = file.Length >= ChecksumLength
                && file.AsSpan(0, ChecksumLength).SequenceEqual(SHA256.HashData(file.AsSpan(ChecksumLength)));
            return isWhole ? file[ChecksumLength..] : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Stores bytes under a name, if the disk allows.</summary>
    public void Write(string name, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name), [.. SHA256.HashData(bytes), .. bytes]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without the file the next start is slower, and nothing worse.
        }
    }
}
