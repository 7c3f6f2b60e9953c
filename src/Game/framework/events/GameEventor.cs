namespace dravik;

/// <summary>A bus whose handlers all take the event's name and an event record.</summary>
public sealed class GameEventor
{
    public static GameEventor Instance { get; } = new();

    internal EventBus<string> Bus { get; } = new(nameof(GameEventor));

    public int HandlerCount => Bus.HandlerCount;

    public object Subscribe(string evt, MyAction<string, EventBase> handler) => Bus.Subscribe(evt, handler);

    public void Unsubscribe(object? receipt) => Bus.Unsubscribe(receipt);

    public void Publish(string key, EventBase ev) => Bus.Publish(key, key, ev);
}
