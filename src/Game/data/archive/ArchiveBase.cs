using System.Security.Cryptography;
using System.Text.Json;

namespace dravik;

/// <summary>A record whose public fields are saved as one JSON object in the encrypted preference store.</summary>
public class ArchiveBase(string key, string? parentKey = null)
{
    private readonly string key_ = string.IsNullOrEmpty(parentKey) ? key : $"{parentKey}.{key}";
    private bool is_loaded_;

    /// <summary>What the last load fell back on; the player should be told unless it is none.</summary>
    public ArchiveRecovery Recovery { get; protected set; }

    public bool IsLoaded() => is_loaded_;

    public string GetContent() => ArchiveJson.Write(this);

    /// <summary>Writes the record through to the disk.</summary>
    public void Save()
    {
        EncryptedPrefs.SetString(key_, GetContent());
        EncryptedPrefs.Save();
    }

    /// <summary>Loads the stored record; a damaged one is set aside for its last good copy, or for a new record.</summary>
    public void Load()
    {
        bool isRestored = RestoreNewestReadable();
        if (Preferences.Recovery != Grelmoth.Engine.Storage.Recovery.None)
        {
            Recovery = isRestored ? ArchiveRecovery.LastGoodCopy : ArchiveRecovery.NewArchive;
        }

        if (isRestored)
        {
            OnLoad();
        }
        else
        {
            OnFirstInit();
        }

        is_loaded_ = true;
    }

    /// <summary>Overwrites the fields that the JSON names; when it cannot be read, throws and changes nothing.</summary>
    public void Load(string content) => ArchiveJson.Overwrite(this, content);

    public void Delete() => EncryptedPrefs.DeleteKey(key_);

    public int GetInt(string key, int defaultValue = 0) => EncryptedPrefs.GetInt(key_ + key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => EncryptedPrefs.GetFloat(key_ + key, defaultValue);

    public string GetString(string key, string defaultValue = "") => EncryptedPrefs.GetString(key_ + key, defaultValue);

    public void SetInt(string key, int value) => EncryptedPrefs.SetInt(key_ + key, value);

    public void SetFloat(string key, float value) => EncryptedPrefs.SetFloat(key_ + key, value);

    public void SetString(string key, string value) => EncryptedPrefs.SetString(key_ + key, value);

    public T? GetObject<T>(string key) => GetString(key) is { Length: > 0 } json ? ArchiveJson.Read<T>(json) : default;

    public void SetObject(string key, object value)
    {
    }

    public void SetIsEncrypt(bool isEncrypt)
    {
    }

    public bool IsDirty() => false;

    public string GetFinalKey(string partKey) => partKey;

    protected virtual void OnFirstInit()
    {
    }

    protected virtual void OnLoad()
    {
    }

    private bool RestoreNewestReadable()
    {
        if (EncryptedPrefs.IsForeign())
        {
            Preferences.FallBack();
        }

        while (EncryptedPrefs.HasKey(key_))
        {
            try
            {
                string content = EncryptedPrefs.GetString(key_);
                LogSystem.Debug("load part {0} {1}", key_, content.Length);
                Load(content);
                return true;
            }
            catch (Exception damage) when (damage is FormatException or CryptographicException or JsonException)
            {
                LogSystem.Warn("the saved record {0} cannot be read ({1}) and is set aside", key_, damage.GetType().Name);
                Preferences.FallBack();
            }
        }

        return false;
    }
}
