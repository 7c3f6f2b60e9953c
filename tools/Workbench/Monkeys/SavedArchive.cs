using System.Security.Cryptography;
using System.Text.Json;
using dravik;
using sarkol;

namespace Grelmoth.Workbench.Monkeys;

/// <summary>Reads the archive back from the preference file on disk, as the next start would, beside the live one.</summary>
internal sealed class SavedArchive(string dataDirectory)
{
    private readonly string path = Path.Combine(dataDirectory, "preferences.json");
    private DateTime lastWrite;

    /// <summary>The reason the file written since the last look cannot be loaded, or null when it can or is unchanged.</summary>
    public string? FaultSinceLastLook()
    {
        DateTime written = File.GetLastWriteTimeUtc(path);
        if (written == lastWrite)
        {
            return null;
        }

        lastWrite = written;
        return Fault();
    }

    /// <summary>The reason the file cannot be loaded, or null when it loads.</summary>
    public string? Fault()
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            if (values?.GetValueOrDefault(EncryptedPrefs.GetHash(Archive.StoreKey)) is not { } stored)
            {
                return "The saved preferences hold no archive.";
            }

            var archive = new Archive();
            archive.Load(EncryptedPrefs.Decrypt(stored));
            return archive.goldCoin < 0 || archive.diamond < 0 || archive.skillPoint < 0 ? "A saved balance is below zero." : null;
        }
        catch (Exception damage) when (damage is IOException or JsonException or FormatException or CryptographicException)
        {
            return $"The saved archive does not load: {damage.Message}";
        }
    }
}
