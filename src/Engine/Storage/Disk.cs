using System.Text;

namespace Grelmoth.Engine.Storage;

/// <summary>The file operations that saving is made of. Tests replace them to fail each in turn.</summary>
internal class Disk
{
    /// <summary>Writes a file and waits until it is really on the disk.</summary>
    public virtual void Write(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file in one step, over whatever has the new name.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
