/*
 * Turns text into AES cipher text and back through two pairs of methods that pad differently.
 * Encrypt and Decrypt take key and IV as base64, use the first 16 bytes of each and pad with
 * zeros; the byte-array pair takes them raw and leaves padding to the library's default, PKCS7.
 * Each call creates and disposes its own cipher, so no state is shared.
 */
using System.Security.Cryptography;
using System.Text;

namespace dravik;

/// <summary>Text to base64 cipher text and back: AES-128 in CBC mode with zero padding.</summary>
public static class EncryptUtil
{
    private const int BlockBytes = 16;

    public static string Encrypt(string rawString, string key, string iv)
    {
        using Aes aes = CreateCipher(key);
        // Zeros fill only an unfinished block: 5 bytes become 16, while 16 stay 16.
        byte[] cipherText = aes.EncryptCbc(Encoding.UTF8.GetBytes(rawString), DecodeBlock(iv), PaddingMode.Zeros);
        return Convert.ToBase64String(cipherText);
    }

    public static string Decrypt(string encString, string key, string iv)
    {
        using Aes aes = CreateCipher(key);
        byte[] plainText = aes.DecryptCbc(Convert.FromBase64String(encString), DecodeBlock(iv), PaddingMode.Zeros);
        // Zero padding stores no length, so it is cut off as trailing NULs, and NULs that ended
        // the text itself go with it.
        return Encoding.UTF8.GetString(plainText).TrimEnd('\0');
    }

    /// <summary>The first <paramref name="len"/> bytes; a shorter source is refused.</summary>
    public static byte[] GetValideByte(byte[] source, int len)
    {
        if (source.Length < len)
        {
            throw new ArgumentException($"expected at least {len} bytes, got {source.Length}", nameof(source));
        }

        // An exact fit is returned as the same array, a longer source as a copy: 32 bytes with a
        // len of 16 give the first 16.
        return source.Length == len ? source : source[..len];
    }

    public static (string key, string iv) GenerateRandomKeyIV() => (RandomBlock(), RandomBlock());

    public static byte[] EncryptStringToBytes(string plainText, byte[] Key, byte[] IV)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using Aes aes = CreateCipher(Key, IV);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), IV);
    }

    public static string DecryptStringFromBytes(byte[] cipherText, byte[] Key, byte[] IV)
    {
        RequireBytes(cipherText, nameof(cipherText));
        using Aes aes = CreateCipher(Key, IV);
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipherText, IV));
    }

    private static Aes CreateCipher(string key)
    {
        byte[] keyBytes = DecodeBlock(key);
        Aes aes = Aes.Create();
        aes.Key = keyBytes;
        return aes;
    }

    private static Aes CreateCipher(byte[] Key, byte[] IV)
    {
        RequireBytes(Key, nameof(Key));
        // The IV is only checked here; the caller passes it to the CBC call itself.
        RequireBytes(IV, nameof(IV));
        Aes aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }

    private static byte[] DecodeBlock(string base64) => GetValideByte(Convert.FromBase64String(base64), BlockBytes);

    private static string RandomBlock() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(BlockBytes));

    private static void RequireBytes(byte[]? bytes, string name)
    {
        if (bytes == null || bytes.Length == 0)
        {
            throw new ArgumentNullException(name);
        }
    }
}
