using System.Globalization;

namespace Grelmoth.Engine.Storage;

/// <summary>Values by key that outlast the run. They reach the disk at <see cref="Save"/>.</summary>
public static class Preferences
{
    private static Dictionary<string, string> values = [];
    private static PreferenceFile? file;

    /// <summary>Raised with the reason when a save does not reach the disk.</summary>
    public static event Action<string>? SaveFailed;

    /// <summary>What had to be done to get readable values in this run.</summary>
    public static Recovery Recovery => file?.Recovery ?? Recovery.None;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value) => values[key] = value;

    public static void SetInt(string key, int value) => values[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Delete(string key) => values.Remove(key);

    public static void DeleteAll() => values.Clear();

    /// <summary>
    /// For values that make no sense to the game: keeps their file under another name and goes back to the last good
    /// copy. Called again, it sets that aside too and starts with nothing.
    /// </summary>
    public static void FallBack() => values = file?.FallBack() ?? [];

    /// <summary>Keeps what was read under another name too, before the game drops values that it has no use for.</summary>
    public static void KeepCopy() => file?.KeepCopy();

    /// <summary>Writes the values. A failure is logged and announced, and leaves the old file whole.</summary>
    public static void Save()
    {
        try
        {
            file?.Save(values);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
            SaveFailed?.Invoke(exception.Message);
        }
    }

    internal static void Reset(string? directory, Disk? disk = null)
    {
        SaveFailed = null;
        file = directory is null ? null : new PreferenceFile(directory, disk ?? new Disk());
        values = file?.Load() ?? [];
    }
}
