namespace sarkol;

/// <summary>Assembles the state machine of one kind of monster.</summary>
public interface IFsmBuilder
{
    StateMachine Build(Monster monster);
}
