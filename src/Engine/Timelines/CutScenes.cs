namespace Grelmoth.Engine.Timelines;

/// <summary>The frame's two cut-scene phases: timelines after the animators, camera brains after the late updates.</summary>
internal static class CutScenes
{
    public static ActiveSet<Timeline> Timelines { get; } = new();

    public static ActiveSet<CameraBrain> Brains { get; } = new();

    public static void Reset()
    {
        Timelines.Clear();
        Brains.Clear();
    }

    public static void UpdateTimelines()
    {
        foreach (Timeline timeline in Timelines)
        {
            Log.Guard(timeline, static running => running.Tick());
        }
    }

    public static void UpdateCameras()
    {
        foreach (CameraBrain brain in Brains)
        {
            Log.Guard(brain, static running => running.Tick());
        }
    }
}
