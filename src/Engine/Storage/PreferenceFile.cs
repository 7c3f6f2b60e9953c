/*
 * Loads and saves a dictionary of strings as JSON, keeping the previous text in a second file.
 * Load reads the main file and turns to FallBack when it is unusable, or missing while a last good
 * copy exists. Files that can't be used are renamed, not deleted. Recovery records how far the
 * fallback went, and savedText links reading to saving: it is what the next changed Save writes as
 * the last good copy.
 */
using System.Text.Json;

namespace Grelmoth.Engine.Storage;

/// <summary>The preference file and its last good copy. Whatever fails, each is whole: the old text or the new.</summary>
internal sealed class PreferenceFile(string directory, Disk disk)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path = Path.Combine(directory, "preferences.json");
    private readonly string lastGoodPath = Path.Combine(directory, "preferences.last-good.json");
    /// <summary>
    /// The text last read or saved with success, or null when there is none to preserve.
    /// </summary>
    private string? savedText;

    // A file that could be neither read nor moved must not be written over.
    private bool isProtected;

    public Recovery Recovery { get; private set; }

    /// <summary>
    /// With neither file present this is a first run: the result is empty and Recovery stays None.
    /// </summary>
    public Dictionary<string, string> Load()
    {
        if (!File.Exists(path))
        {
            return File.Exists(lastGoodPath) ? FallBack() : [];
        }

        return Read(path) ?? FallBack();
    }

    /// <summary>Sets aside the file that was read last, and goes back to the last good copy, or from that to nothing.</summary>
    public Dictionary<string, string> FallBack()
    {
        SetAside(path);
        // The copy is tried only while Recovery is None. A second call therefore skips it, sets it
        // aside as well and starts with nothing.
        if (Recovery == Recovery.None && Read(lastGoodPath) is { } values)
        {
            Recovery = Recovery.UsedLastGoodCopy;
            return values;
        }

        SetAside(lastGoodPath);
        // Forgetting the text keeps the next Save from writing rejected values as the last good
        // copy.
        savedText = null;
        Recovery = Recovery.StartedAfresh;
        return [];
    }

    public void KeepCopy() => KeepAside(aside => disk.Write(aside, savedText ?? ""));

    public void Save(Dictionary<string, string> values)
    {
        if (isProtected)
        {
            throw new IOException("an unreadable preference file is in the way");
        }

        string text = JsonSerializer.Serialize(values, Indented);
        // Equal text is skipped only if the file exists. After a fallback the main file has been
        // moved away, so even unchanged values must be written.
        if (text == savedText && File.Exists(path))
        {
            return;
        }

        if (savedText is not null)
        {
            // The old text goes to the copy before the main file is touched, so a failure at
            // either step leaves a readable file. savedText changes last, so a failed save is
            // tried in full next time.
            Replace(lastGoodPath, savedText);
        }

        Replace(path, text);
        savedText = text;
    }

    private void Replace(string target, string text)
    {
        // The text is flushed under a temporary name first, so the rename never puts a
        // half-written file in place.
        string temporary = target + ".tmp";
        disk.Write(temporary, text);
        disk.Rename(temporary, target);
    }

    private Dictionary<string, string>? Read(string file)
    {
        try
        {
            string text = File.ReadAllText(file);
            Dictionary<string, string>? values = JsonSerializer.Deserialize<Dictionary<string, string>>(text);
            // JSON may hold null for the whole or for a value despite the declared types. Both
            // count as unreadable.
            if (values is null || values.ContainsValue(null!))
            {
                return null;
            }

            savedText = text;
            return values;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    private void SetAside(string file)
    {
        if (File.Exists(file))
        {
            KeepAside(aside => disk.Rename(file, aside));
        }
    }

    private void KeepAside(Action<string> putAt)
    {
        // Takes the lowest free number, so earlier files survive: with 1 and 2 present, the next
        // is 3.
        string aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(directory, $"preferences.damaged-{number}.json"))
            .First(candidate => !File.Exists(candidate));
        try
        {
            putAt(aside);
            Log.Warning($"Preferences that could not be used are kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Stays set for this instance's life, so each later Save throws before writing.
            isProtected = true;
        }
    }
}
