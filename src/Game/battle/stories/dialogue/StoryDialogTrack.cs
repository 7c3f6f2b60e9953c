namespace sarkol;

/// <summary>A timeline track of <see cref="StoryDialogClip"/>s, bound to the dialogue box.</summary>
public sealed class StoryDialogTrack : TimelineTrack;
