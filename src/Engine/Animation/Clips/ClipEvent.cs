namespace Grelmoth.Engine.Animation;

/// <summary>A moment in a clip that is reported to the components of the node that plays it.</summary>
public sealed record ClipEvent(float Time, string Function = ClipEvent.FireEvent, string Text = "", int Number = 0)
{
    /// <summary>The function of a named event, whose name is its <see cref="Text"/>.</summary>
    public const string FireEvent = "AnimFireEvent";

    /// <summary>The function of an event that plays the sound <see cref="Number"/>.</summary>
    public const string PlayAudio = "AnimPlayAudio";

    /// <summary>The function of an event that plays the effect slot <see cref="Number"/>.</summary>
    public const string PlayEffect = "AnimPlayEffect";

    /// <summary>The function of an event that stops the effect slot <see cref="Number"/>.</summary>
    public const string StopEffect = "AnimStopEffect";

    internal void SendTo(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IClipEventReceiver receiver)
            {
                Log.Guard((Receiver: receiver, Event: this), static call => call.Receiver.OnClipEvent(call.Event));
            }
        }
    }
}
