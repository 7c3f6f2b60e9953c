/*
 * Hashes text or file content to 32 hexadecimal digits and, separately, moves a directory's files.
 * Both file overloads run through HashOrExplain, which turns a failure into an IOException with
 * the cause inside. MoveDirFile first asks IsWithin whether the target lies in the source, then
 * copies, and deletes only after the last copy has succeeded.
 */
using System.Text;
using Digest = System.Security.Cryptography.MD5;

namespace dravik;

/// <summary>MD5 digests of texts and files as lowercase hexadecimal, and a recursive directory move.</summary>
public static class MD5Util
{
    public static string MD5(string source) => Convert.ToHexStringLower(Digest.HashData(Encoding.UTF8.GetBytes(source)));

    public static string MD5file(string file) => HashOrExplain(() =>
    {
        // Opened inside the callback, so that a failure to open is wrapped like a failed read.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read);
        return Digest.HashData(stream);
    });

    public static string MD5file(FileStream fs) => HashOrExplain(() => Digest.HashData(fs));

    /// <summary>Copies every file below the source to the destination, then leaves the source empty.</summary>
    public static void MoveDirFile(string sourcedir, string destdir, bool overwrite)
    {
        if (IsWithin(destdir, sourcedir))
        {
            throw new ArgumentException("the destination lies inside the source, which is about to be emptied", nameof(destdir));
        }

        var source = new DirectoryInfo(sourcedir);
        foreach (FileInfo file in source.GetFiles("*", SearchOption.AllDirectories))
        {
            string target = Path.GetFullPath(Path.Combine(destdir, Path.GetRelativePath(source.FullName, file.FullName)));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Without overwrite an existing target throws here, before anything is deleted from
            // the source.
            file.CopyTo(target, overwrite);
        }

        source.Delete(recursive: true);
        source.Create();
    }

    private static bool IsWithin(string path, string folder)
    {
        string relative = Path.GetRelativePath(folder, path);
        // Equal paths give "." and count as within; a path on another drive stays rooted, and a
        // sibling starts with "..".
        return !Path.IsPathRooted(relative) && relative.Split(Path.DirectorySeparatorChar)[0] != "..";
    }

    private static string HashOrExplain(Func<byte[]> hash)
    {
        try
        {
            return Convert.ToHexStringLower(hash());
        }
        catch (Exception cause)
        {
            throw new IOException("MD5file() fail, error:" + cause.Message, cause);
        }
    }
}
