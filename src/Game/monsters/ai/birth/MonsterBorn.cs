/*
 * Picks the birth clip, drawing one from the global list when the config asks for a random type,
 * and then chooses the first battle state.
 */
namespace sarkol;

/// <summary>The birth of a monster that has no mount.</summary>
public class MonsterBorn(Monster monster) : MonsterBirthState(STATE_ID, monster)
{
    public const string STATE_ID = "born";

    protected override int ChooseBornType()
    {
        List<int> types = GlobalConfig.MONSTER_BORN_TYPES;
        int type = monster_.config.BornType;
        return type == GlobalConfig.RANDOM_BORN_TYPE ? types[Rng.Int(0, types.Count)] : type;
    }

    protected override void JoinBattle()
    {
        string first = FirstBattleState();
        // The pause applies just to monsters that would start by walking; one that starts with a
        // cast, a flight or idling goes there directly.
        if (first != MonsterWalk.STATE_ID || !monster_.isBornTimeDifferent)
        {
            Goto(first);
            return;
        }

        var wait = monster_.fsm.GetState<MonsterWait>(MonsterWait.STATE_ID);
        if (wait is null)
        {
            wait = new MonsterWait(monster_);
            monster_.fsm.AddState(wait);
        }

        wait.SetNextState(first);
        Goto(MonsterWait.STATE_ID);
    }
}
