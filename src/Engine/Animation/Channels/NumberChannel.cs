namespace Grelmoth.Engine.Animation;

/// <summary>Sets a member that can blend: a number, a vector or a colour.</summary>
internal sealed class NumberChannel : Channel
{
    private readonly object owner;
    private readonly Action<object, Vector4> set;

    public NumberChannel(Node node, object owner, Vector4 rest, Action<object, Vector4> set)
        : base(node)
    {
        this.owner = owner;
        this.set = set;
        Rest = rest;
    }

    protected override void Combine(Track track, Vector4 value) => Value = value;

    protected override void Apply() => set(owner, Value);
}
