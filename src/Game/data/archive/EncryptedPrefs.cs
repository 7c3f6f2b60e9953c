/*
 * Wraps the plain preference store so that names are hashed and values encrypted on the way in,
 * and undone on the way out. Numbers are turned into text and go through SetString and GetString,
 * and whole records are split into one entry per public field. Reading finds a value only with the
 * same prefix, key and vector that were in use when it was written, so these must be set before
 * the first access.
 */
using System.Globalization;
using System.Reflection;

namespace dravik;

/// <summary>Preferences whose keys are stored as MD5 digests and whose values are encrypted.</summary>
public static class EncryptedPrefs
{
    /// <summary>
    /// Goes in front of each name before hashing, so changing it makes entries written earlier
    /// unreachable.
    /// </summary>
    public static string key_prefix = "";

    private static string? sKEY;
    private static string? sIV;

    /// <summary>
    /// The settings file is consulted on each use until SetKey has supplied a value.
    /// </summary>
    private static string Key => sKEY ?? App.Setting("archive.key");

    private static string IV => sIV ?? App.Setting("archive.iv");

    /// <summary>Replaces the key and vector of the settings file.</summary>
    public static void SetKey(string key, string iv)
    {
        sKEY = key;
        sIV = iv;
    }

    public static string GetHash(string key) => MD5Util.MD5(key_prefix + key);

    public static string Encrypt(string text) => EncryptUtil.Encrypt(text, Key, IV);

    public static string Decrypt(string text) => EncryptUtil.Decrypt(text, Key, IV);

    public static void SetString(string key, string value) => Preferences.SetString(GetHash(key), Encrypt(value));

    public static void SetInt(string key, int value) => SetString(key, Text(value));

    public static void SetFloat(string key, float value) => SetString(key, Text(value));

    public static string GetString(string key, string defaultValue = "")
    {
        // The default is handed to the store unencrypted, so getting it back means there is
        // nothing to decrypt.
        string stored = Preferences.GetString(GetHash(key), defaultValue);
        return stored == defaultValue ? defaultValue : Decrypt(stored);
    }

    /// <summary>
    /// The default travels as text and is parsed back: 5 becomes "5" and then 5 again. Stored text
    /// that is no integer also gives the default.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key, Text(defaultValue)), CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(GetString(key, Text(defaultValue)), CultureInfo.InvariantCulture, out float value) ? value : defaultValue;

    /// <summary>Whether the store holds values, and none under a key that this game could have written.</summary>
    public static bool IsForeign() =>
        Preferences.Keys.Count > 0 && !Preferences.Keys.Any(key => key == FpsAdapter.ADAPT_LV_KEY || key.All(char.IsAsciiHexDigitLower));

    public static bool HasKey(string key) => Preferences.Has(GetHash(key));

    public static void DeleteKey(string key) => Preferences.Delete(GetHash(key));

    /// <summary>Empties the whole preference store, plain entries included.</summary>
    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Save();

    /// <summary>Stores the record's public text, integer and float fields, each under "name.field".</summary>
    public static void Save(string name, object record)
    {
        foreach (FieldInfo field in record.GetType().GetFields())
        {
            // A null field does not match the pattern, so nothing is written under its key.
            if (field.GetValue(record) is (string or int or float) and var value)
            {
                SetString($"{name}.{field.Name}", Convert.ToString(value, CultureInfo.InvariantCulture)!);
            }
        }
    }

    public static T GetValue<T>(string name)
        where T : class, new()
    {
        // A field whose key is missing is set to empty text or 0, replacing what its initialiser
        // gave it. Fields of other types keep theirs.
        var record = new T();
        foreach (FieldInfo field in typeof(T).GetFields())
        {
            string key = $"{name}.{field.Name}";
            if (field.FieldType == typeof(string))
            {
                field.SetValue(record, GetString(key));
            }
            else if (field.FieldType == typeof(int))
            {
                field.SetValue(record, GetInt(key));
            }
            else if (field.FieldType == typeof(float))
            {
                field.SetValue(record, GetFloat(key));
            }
        }

        return record;
    }

    /// <summary>
    /// The invariant culture writes 1.5 with a point whatever the device's language, matching how
    /// GetInt and GetFloat parse.
    /// </summary>
    private static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
