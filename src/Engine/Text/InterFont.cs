using System.Reflection;
using SkiaSharp;

namespace Grelmoth.Engine.Text;

/// <summary>Reads the Latin typeface out of the font package, which the build embeds whole.</summary>
internal static class InterFont
{
    private const string FontFile = "/Assets/Inter-Bold.ttf";

    public static SKTypeface Bold => field ??= Load();

    private static SKTypeface Load()
    {
        using Stream embedded = typeof(InterFont).Assembly.GetManifestResourceStream("InterPackage")!;
        using var bytes = new MemoryStream();
        embedded.CopyTo(bytes);
        using var archive = new BinaryReader(Assembly.Load(bytes.ToArray()).GetManifestResourceStream("!AvaloniaResources")!);

        // The archive: the index's length, a version, a count, then path, offset and size of each file, then the files.
        int dataStart = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        for (int remaining = archive.ReadInt32(); remaining > 0; remaining--)
        {
            (string path, int offset, int size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path == FontFile)
            {
                archive.BaseStream.Position = dataStart + offset;
                return SKTypeface.FromData(SKData.CreateCopy(archive.ReadBytes(size)));
            }
        }

        throw new InvalidDataException($"The font package has no {FontFile}.");
    }
}
