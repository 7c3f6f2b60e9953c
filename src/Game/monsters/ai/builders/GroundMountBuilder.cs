namespace sarkol;

/// <summary>A mount, which its rider moves between standing and walking.</summary>
public class GroundMountBuilder : IFsmBuilder
{
    public StateMachine Build(Monster monster) =>
        StateSets.Machine(new MonsterMountIdle(monster), new MonsterMountWalk(monster), new MonsterDead(monster));
}
