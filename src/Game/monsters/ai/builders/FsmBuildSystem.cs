/*
 * The constructor fills a map from AI type to builder, and Build looks up the monster's configured
 * type there and delegates to the builder found. A new AI type needs an entry in RegisterBuilders,
 * or its monsters end up with an empty machine.
 */
using static sarkol.EnumMonsterAIType;

namespace sarkol;

/// <summary>Knows which builder assembles the state machine of each AI type.</summary>
public class FsmBuildSystem
{
    private readonly Dictionary<int, IFsmBuilder> builder_map_ = [];

    public FsmBuildSystem() => RegisterBuilders();

    /// <summary>
    /// Created on first use and then kept.
    /// </summary>
    public static FsmBuildSystem instance => field ??= new FsmBuildSystem();

    public StateMachine Build(Monster monster)
    {
        if (builder_map_.TryGetValue(monster.config.AIType, out IFsmBuilder? builder))
        {
            return builder.Build(monster);
        }

        // The caller still gets a machine, but one with no states added.
        LogSystem.Error("not find fsm builder for ai type " + monster.config.AIType);
        return new StateMachine();
    }

    public void AddBuilder(int aiType, IFsmBuilder builder)
    {
        // The first registration wins: a second builder for the same type is logged and dropped.
        if (!builder_map_.TryAdd(aiType, builder))
        {
            LogSystem.Error("add fsm builder failed! builder already exist " + aiType);
        }
    }

    /// <summary>
    /// Called from the constructor, so an override runs before the constructor body of its own
    /// class.
    /// </summary>
    public virtual void RegisterBuilders()
    {
        AddBuilder((int)FLY_BOMB, new FlyBombBuilder());
        AddBuilder((int)FLY_ATTACK, new FlyAttackBuilder());
        AddBuilder((int)BOMB, new BombBuilder());
        AddBuilder((int)MELEE_MONSTER, new MeleeAttackBuilder());
        AddBuilder((int)RANGE_MONSTER, new RangeAttackBuilder());
        AddBuilder((int)RANGE_BOMB, new RangeAttackBuilder());
        AddBuilder((int)BOMB_MONSTER, new BombAttackBuilder());
        AddBuilder((int)RIDE_GROUND, new GroundRiderBuilder());
        AddBuilder((int)RIDE_FLY, new FlyRiderBuilder());
        AddBuilder((int)MOUNT, new GroundMountBuilder());
        AddBuilder((int)SHIELD, new BombBuilder());
        AddBuilder((int)MOTHER_BROOD, new BossBuilder());
        AddBuilder((int)SCORPION_KING, new BossBuilder());
        AddBuilder((int)CYCLOPS, new BossBuilder());
    }
}
