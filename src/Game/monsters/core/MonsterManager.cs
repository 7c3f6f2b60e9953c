/*
 * Owns the list of a level's monsters, ticks them, and keeps the counts of summoned, dead and
 * head-shot ones. A removal asked for during Tick waits in del_buffer and is carried out after the
 * pass; at other times it happens at once. Death and removal are separate reports: OnMonsterDead
 * moves the counts, and OnMonsterDestroy takes the monster off the list. Monsters whose config
 * lacks IsExist are ticked and removed like the rest but stay out of the counts.
 */
namespace sarkol;

/// <summary>The monsters of a level, living or dead, and the count of those killed.</summary>
public class MonsterManager(Level level)
{
    private const int OVERKILL_DAMAGE = 999999999;
    private const float HEAD_SHOT_EFFECT_SECONDS = 5;
    private const float HEAD_BELOW_TOP = 0.5f;

    /// <summary>
    /// Static, so ids keep rising from one manager to the next. A failed Create uses one up as
    /// well.
    /// </summary>
    private static int next_monster_id_ = 10;

    private readonly List<Monster> del_buffer = [];
    private bool is_in_tick_;
    /// <summary>
    /// Raised by DestroyAll. AfterDelay compares it to learn whether a clear came in between.
    /// </summary>
    private int clear_count_;

    /// <summary>Runs on every counted death, before <see cref="deadCount"/> grows.</summary>
    public Action? onMonsterDead;

    /// <summary>Runs after monsters have left the list.</summary>
    public Action? onMonsterDestroy;

    public List<Monster> monsters { get; } = [];

    /// <summary>Counting monsters summoned on top of the level's own total.</summary>
    public int summonCount { get; set; }

    public int deadCount { get; set; }
    public int headShotCount { get; set; }

    /// <summary>Creates and lists a monster, whose life the caller starts. None when it cannot be built.</summary>
    public Monster? CreateMonster(int monsterid, Vector3 position, Vector3 dir, Node? parent = null, bool isSummon = false)
    {
        var monster = new Monster(this);
        if (!monster.Create(next_monster_id_++, monsterid, position, dir, level, parent))
        {
            return null;
        }

        monsters.Add(monster);
        if (isSummon)
        {
            // The event goes out for a non-counting summon too, but only a counting one raises
            // summonCount; WithdrawSummon subtracts by the same test.
            summonCount += monster.config.IsExist ? 1 : 0;
            SEventSystem.Instance.Publish(EventID.ON_MONSTER_SUMMON);
        }

        return monster;
    }

    /// <summary>
    /// Measures the whole list, so bodies not yet removed and monsters that do not count take up
    /// room too.
    /// </summary>
    public bool allowSummon() => monsters.Count < GlobalConfig.LEVEL_BRUSH_LIMIT;

    public void Tick()
    {
        is_in_tick_ = true;
        try
        {
            // The index and the fresh Count let a monster add others during its Tick: they are
            // appended and ticked in this same pass, where a foreach would throw.
            for (int i = 0; i < monsters.Count; i++)
            {
                monsters[i].Tick();
            }
        }
        finally
        {
            // If a monster throws and the flag stayed set, removals outside Tick would sit in the
            // buffer, unreported, until a later pass.
            is_in_tick_ = false;
        }

        if (del_buffer.Count > 0)
        {
            foreach (Monster monster in del_buffer)
            {
                monsters.Remove(monster);
            }

            del_buffer.Clear();
            // Runs once for the whole batch, when the list no longer holds any of it.
            onMonsterDestroy?.Invoke();
        }
    }

    public void OnMonsterDead(Monster monster, EnumBodyPartType part)
    {
        if (!monster.config.IsExist)
        {
            return;
        }

        onMonsterDead?.Invoke();
        deadCount++;
        if (part == EnumBodyPartType.HEAD)
        {
            headShotCount++;
            CelebrateHeadShot(monster);
        }

        // The cast avoids integer division: 2 head shots in 8 deaths give 0.25. Deaths added by
        // KillNotBornMonsters enlarge the divisor as well.
        level.headRate = (float)headShotCount / deadCount;
        SEventSystem.Instance.Publish(EventID.ON_MONSTER_DEAD);
    }

    public void OnMonsterDestroy(Monster monster)
    {
        Unlist(monster);
        if (!is_in_tick_)
        {
            onMonsterDestroy?.Invoke();
        }
    }

    /// <summary>Destroys a part of another monster, whose own removal is the one that gets reported.</summary>
    public void Discard(Monster part)
    {
        Unlist(part);
        part.Destroy();
    }

    /// <summary>Takes back a summoned monster that never entered the fight.</summary>
    public void WithdrawSummon(Monster monster)
    {
        summonCount -= monster.config.IsExist ? 1 : 0;
        Discard(monster);
    }

    /// <summary>Runs an action after a delay, unless the battle has been cleared by then.</summary>
    public void AfterDelay(float seconds, Action action)
    {
        // The closure keeps the count as it is now. If it was 2 and a Reset makes it 3 before the
        // timer fires, the action is dropped.
        int clearsSoFar = clear_count_;
        Timers.After(seconds, () =>
        {
            if (clear_count_ == clearsSoFar)
            {
                action();
            }
        });
    }

    public List<Monster> GetAliveMonsters()
    {
        List<Monster> alive = [];
        GetAliveMonsters(alive);
        return alive;
    }

    /// <summary>Refills a list with the living counting monsters, newest first.</summary>
    public void GetAliveMonsters(List<Monster> alive)
    {
        alive.Clear();
        for (int i = monsters.Count - 1; i >= 0; i--)
        {
            if (IsAliveAndCounting(monsters[i]))
            {
                alive.Add(monsters[i]);
            }
        }
    }

    public int GetAliveMonsterCount()
    {
        int count = 0;
        foreach (Monster monster in monsters)
        {
            count += IsAliveAndCounting(monster) ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// Turns true while bodies may still be listed; IsAllMonsterDestory waits until the counting
    /// ones have left the list too.
    /// </summary>
    public bool IsAllMonsterDead() => GetAliveMonsterCount() == 0;

    public bool IsAllMonsterDestory() => !monsters.Exists(static monster => monster.config.IsExist);

    public void Reset()
    {
        DestroyAll();
        summonCount = 0;
        deadCount = 0;
        headShotCount = 0;
    }

    public void KillAllMonsters()
    {
        DestroyAll();
        // Sets the total instead of adding to it: with 4 of 30 dead it jumps to 30, so monsters
        // not yet born count as killed.
        deadCount = level.config.TotalMonsterCount;
    }

    public void KillCurMonsters(EnumBodyPartType bodyPartType)
    {
        // Loops over a separate list, so a kill that changes monsters cannot disturb it.
        foreach (Monster monster in GetAliveMonsters())
        {
            monster.OnDamage(bodyPartType, monster.position, OVERKILL_DAMAGE);
        }
    }

    public void KillNotBornMonsters(int count) => deadCount += count;

    public void ReviveExplodeMonster(Vector3 explosionPos, int damage)
    {
        // Asks only for IsExist and range, so a dead monster still listed is caught as well.
        // FindAll returns a new list, which may be reversed to go newest first.
        List<Monster> caught = monsters.FindAll(monster => monster.config.IsExist && level.IsInReviveExplosionRange(monster));
        caught.Reverse();
        foreach (Monster monster in caught)
        {
            monster.OnExplosion(
                explosionPos, GlobalConfig.REVIVE_EXPLOSION_FORCE, GlobalConfig.REVIVE_EXPLOSION_RADIUS, damage,
                is_revive: true, isPercentDamage: true, isGrenadeBullet: false);
        }
    }

    private static bool IsAliveAndCounting(Monster monster) => monster.isAlive && monster.config.IsExist;

    private static void CelebrateHeadShot(Monster monster)
    {
        // Without a HeadPos node the head is estimated from the agent: a height of 2 gives 1.5
        // above the position. With no agent either, the sum is null, falls back to 0, and the
        // effect plays at the position itself.
        Vector3 head = monster.model.Find("HeadPos")?.Position
            ?? monster.position + Directions.Up * (monster.navAgent?.Height - HEAD_BELOW_TOP ?? 0);
        Platform.instance.Vibrate();
        EffectManager.instance.PlayEffect(
            GlobalConfig.HEADSHOOT_EFFECT, head, Directions.Forward, null, HEAD_SHOT_EFFECT_SECONDS, 1);
        AudioSystem.instance.PlayAudio(AudioID.SOUND_HEADSHOT01);
    }

    private void Unlist(Monster monster)
    {
        if (is_in_tick_)
        {
            del_buffer.Add(monster);
        }
        else
        {
            monsters.Remove(monster);
        }
    }

    private void DestroyAll()
    {
        clear_count_++;
        // Works on a copy, since a Destroy that leads back to OnMonsterDestroy would change the
        // list under the loop.
        foreach (Monster monster in monsters.ToArray())
        {
            monster.Destroy();
        }

        monsters.Clear();
        del_buffer.Clear();
    }
}
