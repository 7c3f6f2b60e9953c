/*
 * Creates the data folder and holds an exclusive handle on a file inside it, which keeps a second
 * run off the same folder. The constructor either ends with the handle held or throws
 * LaunchException; Dispose gives the folder up.
 */
namespace Grelmoth.Desktop;

/// <summary>The folder of the player's files, held against a second instance for as long as the program runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            lockFile = Lock(Path.Combine(FullPath, "instance.lock"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"cannot use the data folder '{path}': {exception.Message}");
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even when the system folder does not exist yet; the default
    /// would give an empty string and so a relative path.
    /// </summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Grelmoth");

    public string FullPath { get; }

    public void Dispose() => lockFile.Dispose();

    private static FileStream Lock(string path)
    {
        if (!File.Exists(path))
        {
            File.WriteAllText(path, "");
        }

        try
        {
            // The open handle is the lock, not the file's existence, so a file left from an
            // earlier run blocks nobody.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"the game is already running on the data folder '{Path.GetDirectoryName(path)}'.");
        }
    }
}
