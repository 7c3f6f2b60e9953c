namespace dravik;

/// <summary>Where a loader finds its table texts, and how it decrypts them.</summary>
internal sealed class TableSource
{
    private bool is_encrypted_;
    private string key_ = "";
    private string iv_ = "";

    public string Folder { get; set; } = "";

    public static void ReportFailure(string name, Exception failure) => Log.Error($"parse {name} failed! \n{failure}");

    public void SetEncrypt(bool isEncrypted, string key, string iv)
    {
        is_encrypted_ = isEncrypted;
        if (isEncrypted)
        {
            key_ = key;
            iv_ = iv;
        }
    }

    public TextAsset? LoadTextAsset(string name)
    {
        TextAsset? asset = ResourceManager.instance.LoadTextAsset(Folder, name);
        if (asset == null)
        {
            Log.Error($"load text asset failed by filename {Folder} {name}");
        }

        return asset;
    }

    /// <summary>The table's plain text; throws when it is missing or cannot be decrypted.</summary>
    public string ReadText(string name)
    {
        TextAsset asset = LoadTextAsset(name) ?? throw new FileNotFoundException($"the table {Folder}/{name} is missing");
        return is_encrypted_ ? EncryptUtil.Decrypt(asset.Text, key_, iv_) : asset.Text;
    }
}
