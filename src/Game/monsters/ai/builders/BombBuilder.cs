namespace sarkol;

/// <summary>A thing with no behaviour of its own: a barrel or a shield.</summary>
public class BombBuilder : IFsmBuilder
{
    public StateMachine Build(Monster monster) => new();
}
