namespace sarkol;

/// <summary>Groups of states that several kinds of monster share.</summary>
internal static class StateSets
{
    public static StateMachine Machine(params State[] states)
    {
        var fsm = new StateMachine();
        foreach (State state in states)
        {
            fsm.AddState(state);
        }

        return fsm;
    }

    /// <summary>What can happen to a body that stands on the ground.</summary>
    public static State[] Reactions(Monster monster) =>
    [
        new MonsterBlowAway(monster),
        new MonsterLoseBalance(monster, MonsterIdle.STATE_ID),
        new MonsterDead(monster),
    ];

    /// <summary>Walking up to the target and striking it.</summary>
    public static State[] Melee(Monster monster, string chaseStateId = MonsterWalk.STATE_ID) =>
    [
        new MonsterIdle(monster, MonsterWalk.STATE_ID, EnumAttackType.MELEE_ATTACK, MonsterMeleeAttack.STATE_ID),
        new MonsterWalk(monster),
        new MonsterMeleeAttack(monster, chaseStateId),
    ];

    public static State[] Flight(Monster monster, string attackStateId) =>
    [
        new MonsterFlyToPath(monster),
        new MonsterFlyWithPath(monster, attackStateId),
    ];

    /// <summary>Being born in the saddle, and falling out of it.</summary>
    public static State[] Rider(Monster monster, string firstStateId)
    {
        var parameters = monster.config.AIParams;
        int mountId = ConfigUtils.GetIntFromParmMap(parameters, "MountId", 0);
        string attachPoint = ConfigUtils.GetStringFromParmMap(parameters, "AttachPoint", "");
        return
        [
            new MonsterRideBorn(firstStateId, monster, mountId, attachPoint, MonsterDismount.STATE_ID),
            new MonsterDismount(monster, ConfigUtils.GetFloatFromParmMap(parameters, "DismountSpeed", 0)),
        ];
    }
}
