/*
 * Scans the list in order and compares names exactly, so the first of two clips with equal names
 * wins.
 */
namespace Grelmoth.Engine.Animation;

/// <summary>Looks clips up by name without allocating.</summary>
internal static class ClipLists
{
    public static Clip? Named(this List<Clip> clips, string name)
    {
        foreach (Clip clip in clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }
}
