namespace sarkol;

/// <summary>A monster that walks up and strikes, after casting its aura if it has one.</summary>
public class MeleeAttackBuilder : IFsmBuilder
{
    public StateMachine Build(Monster monster)
    {
        StateMachine fsm = StateSets.Machine(
            [new MonsterBorn(monster), .. StateSets.Melee(monster), .. StateSets.Reactions(monster)]);
        if (monster.config.MonsterSkill == 1)
        {
            fsm.AddState(new MonsterCast(monster));
        }

        return fsm;
    }
}
