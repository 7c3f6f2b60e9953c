/*
 * Calls the brain only when the latest started shot changes, because each Show restarts the blend,
 * and lets the camera go at the finish.
 */
namespace Grelmoth.Engine.Timelines;

/// <summary>Shows its shots through the bound <see cref="CameraBrain"/>; a shot lasts until the next.</summary>
public sealed class CameraTrack : TimelineTrack
{
    private CameraShot? current;

    protected override void OnFrame(object? bound, float time)
    {
        // The brain is looked up last, so a shot without one is tried again next frame.
        if (LatestClip<CameraShot>(time) is { } shot && shot != current && BrainOf(bound) is { } brain)
        {
            current = shot;
            brain.Show(shot.Camera, shot.Blend);
        }
    }

    protected override void OnFinish(object? bound)
    {
        if (current is not null)
        {
            current = null;
            BrainOf(bound)?.Show(null);
        }
    }

    private static CameraBrain? BrainOf(object? bound) => NodeOf(bound)?.Get<CameraBrain>();
}
