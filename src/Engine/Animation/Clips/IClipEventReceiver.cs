namespace Grelmoth.Engine.Animation;

/// <summary>A component that hears the events of the clips played on its node.</summary>
public interface IClipEventReceiver
{
    /// <summary>Called as playback passes an event.</summary>
    void OnClipEvent(ClipEvent clipEvent);
}
