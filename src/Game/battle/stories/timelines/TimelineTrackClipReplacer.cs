/*
 * Matches motion clips by track name and clip name, puts the requested clips in their place and
 * remembers what each one held before. Replace fills originals_ from the timeline, and Revert
 * writes those clips back and empties it, so the two can alternate over the same list of changes.
 */
namespace sarkol;

/// <summary>Swaps named animation clips on the tracks of one name for others, and back.</summary>
public sealed class TimelineTrackClipReplacer(Timeline director, string trackName)
{
    private readonly List<TrackClipReplaceInfo> replace_clip_list_ = [];
    private readonly Dictionary<MotionClip, Clip?> originals_ = [];

    public string trackName { get; } = trackName;

    public void AddReplaceClip(string name, Clip clip)
    {
        // The first change for a clip name wins; a later one is logged and dropped.
        if (GetReplaceInfo(name) != null)
        {
            LogSystem.Warn("replace clip alreay exist " + name);
            return;
        }

        replace_clip_list_.Add(new TrackClipReplaceInfo(name, clip));
    }

    public TrackClipReplaceInfo? GetReplaceInfo(string name) => replace_clip_list_.Find(info => info.trackClipName == name);

    public void Replace()
    {
        IEnumerable<MotionClip> motions = director.Tracks
            .Where(track => track.Name == trackName)
            .SelectMany(track => track.Clips.OfType<MotionClip>());
        foreach (MotionClip motion in motions)
        {
            // TryAdd stores the present clip before it is overwritten, and fails for a motion
            // already swapped. A second Replace without a Revert therefore can't record the
            // replacement as the original.
            if (GetReplaceInfo(motion.Name) is { } change && originals_.TryAdd(motion, motion.Clip))
            {
                motion.Clip = change.newClip;
            }
        }
    }

    public void Revert()
    {
        foreach ((MotionClip motion, Clip? original) in originals_)
        {
            motion.Clip = original;
        }

        originals_.Clear();
    }

    /// <summary>
    /// Only the requests go; originals_ stays, so a Revert on this object still restores what was
    /// swapped.
    /// </summary>
    public void Clear() => replace_clip_list_.Clear();
}

/// <summary>The clip that is to play in place of a timeline's clip of this name.</summary>
public sealed record TrackClipReplaceInfo(string trackClipName, Clip newClip);
