namespace Grelmoth.Engine.Animation;

/// <summary>Sets a member that jumps from value to value: a bool, a text, a sprite.</summary>
internal sealed class ChoiceChannel(Node node, object owner, object? rest, Action<object, object?> set) : Channel(node)
{
    private object? choice;

    public override void Clear()
    {
        base.Clear();
        choice = rest;
    }

    protected override void Combine(Track track, Vector4 value)
    {
        choice = track.Choices[Math.Clamp((int)value.X, 0, track.Choices.Length - 1)];
    }

    protected override void Apply() => set(owner, choice);
}
