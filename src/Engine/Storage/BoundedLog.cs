using System.Globalization;

namespace Grelmoth.Engine.Storage;

/// <summary>A file of dated lines that cannot grow without end: when full it becomes the ".old" file, replacing the last.</summary>
public sealed class BoundedLog(string path, long mostBytes = 512 * 1024)
{
    /// <summary>Adds a line, or drops it when the disk will not take it.</summary>
    public void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length > mostBytes)
            {
                file.MoveTo(path + ".old", overwrite: true);
            }

            File.AppendAllText(path, $"{Clock.LocalNow.ToString("s", CultureInfo.InvariantCulture)} {line}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report a failure of the log itself.
        }
    }
}
