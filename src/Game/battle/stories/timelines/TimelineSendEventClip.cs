namespace sarkol;

/// <summary>A control clip that publishes an event on the global bus at its start, its end or both.</summary>
public sealed class TimelineSendEventClip : Component, ITimelineControl
{
    public string startEvent = "";
    public string stopEvent = "";

    public void OnClipStart() => Publish(startEvent);

    public void OnClipStop() => Publish(stopEvent);

    private static void Publish(string name)
    {
        if (name != "")
        {
            SEventSystem.Instance.Publish(name);
        }
    }
}
