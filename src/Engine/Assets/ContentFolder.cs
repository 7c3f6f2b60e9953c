namespace Grelmoth.Engine.Assets;

/// <summary>Finds the content: beside a published program, or further up in a source tree.</summary>
public static class ContentFolder
{
    /// <summary>The folder's full path, or null when there is none.</summary>
    public static string? Find()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "Layers.xml")))
            {
                return candidate;
            }
        }

        return null;
    }
}
