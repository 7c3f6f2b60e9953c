/*
 * Fills a parser from a text file under CONFIG_PATH or from a packaged asset read through a shared
 * TableSource. SetLoadFromFile and SetLoadFromAsset switch between the two for later loads, so the
 * source, and any encryption setting, must be chosen before LoadConfig is called.
 */
namespace dravik;

/// <summary>Loads one table on the calling thread. A failure is logged, and the parser keeps what it had read.</summary>
public static class ConfigLoader
{
    private static readonly TableSource source_ = new();

    public static bool IS_CONFIG_USE_FILE { get; private set; }

    public static string CONFIG_PATH { get; private set; } = "";

    public static string CONFIG_AB_NAME => source_.Folder;

    public static void SetLoadFromFile(string path)
    {
        IS_CONFIG_USE_FILE = true;
        CONFIG_PATH = path;
    }

    public static void SetLoadFromAsset(string folder)
    {
        IS_CONFIG_USE_FILE = false;
        source_.Folder = folder;
    }

    public static void SetEncrypt(bool flag, string key, string iv) => source_.SetEncrypt(flag, key, iv);

    public static TextAsset? LoadTextAsset(string name) => source_.LoadTextAsset(name);

    public static void LoadConfig(IConfigParser parser, string name)
    {
        try
        {
            if (IS_CONFIG_USE_FILE)
            {
                parser.Load(Path.Combine(CONFIG_PATH, name + ".txt"));
            }
            else
            {
                // Emptied first, so that a repeated load starts at the heading lines again and
                // does not meet its own old ids as duplicates. If the text can't be read, the
                // parser stays empty.
                parser.Clear();
                parser.LoadString(source_.ReadText(name));
            }
        }
        catch (Exception failure)
        {
            TableSource.ReportFailure(name, failure);
        }
    }
}
