/*
 * Collects clip changes by track name and hands each to the one TimelineTrackClipReplacer kept for
 * that name, which does the swapping on the shared timeline. Changes are added first, then Replace
 * puts them in and Revert takes them out. Revert has to come before Clear, because Clear drops the
 * track replacers and with them the record of what was swapped out.
 */
namespace sarkol;

/// <summary>Swaps named animation clips of one timeline for others, and back.</summary>
public sealed class TimelineDirectorClipReplacer(Timeline director)
{
    private readonly List<TimelineTrackClipReplacer> track_replacer_list_ = [];

    public void AddChange(string trackName, string trackClipName, Clip newClip)
    {
        TimelineTrackClipReplacer? track = track_replacer_list_.Find(known => known.trackName == trackName);
        if (track == null)
        {
            track = new TimelineTrackClipReplacer(director, trackName);
            track_replacer_list_.Add(track);
        }

        track.AddReplaceClip(trackClipName, newClip);
    }

    public void Replace() => track_replacer_list_.ForEach(track => track.Replace());

    public void Revert() => track_replacer_list_.ForEach(track => track.Revert());

    public void Clear()
    {
        track_replacer_list_.ForEach(track => track.Clear());
        track_replacer_list_.Clear();
    }
}
