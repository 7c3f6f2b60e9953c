/*
 * OnEnter holds the ragdoll kinematic, picks the birth clip and waits for its completion event,
 * which leads to OnBornOver. That method frees the body and sends the monster either to wander or,
 * through JoinBattle, to the fight.
 */
namespace sarkol;

/// <summary>Plays a monster's birth clip with its ragdoll held, then hands it over to the fight.</summary>
public abstract class MonsterBirthState(string id, Monster monster) : MonsterState(id, monster)
{
    private const float ACTIVE_BLEND_SECONDS = 0.1f;

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.EnableOutChecker(false);
        monster_.SetRagdollMode(RagdollMode.Kinematic, 0);
        monster_.SetLayer(Layers.bornMonsterLayer);
        monster_.bornType = ChooseBornType();
        monster_.isBornOver = false;
        if (monster_.IsNoBornAnim() || monster_.anim is null)
        {
            OnBornOver();
            // OnBornOver has already asked for the next state. The eventor holds one handler, so
            // listening from here on could replace the one that state had set.
            return;
        }

        monster_.anim.SetInt("BornType", monster_.bornType);
        monster_.anim.SetTrigger("StartBorn");
        ListenToAnimation();
    }

    public override void OnExit()
    {
        monster_.EnableOutChecker(true);
        StopListeningToAnimation();
    }

    public override void OnAnimEvent(string name)
    {
        if (name == "OnBornComplete" && is_active && monster_.isAlive)
        {
            OnBornOver();
        }
    }

    public void OnBornOver()
    {
        monster_.isBornOver = true;
        // A stoic monster keeps the kinematic ragdoll set on entry.
        if (!monster_.IsStoic())
        {
            monster_.SetRagdollMode(RagdollMode.Active, ACTIVE_BLEND_SECONDS);
        }

        monster_.SetLayer(Layers.rigMonsterLayer);
        if (monster_.isStayOutOfBattle)
        {
            // The wander state isn't part of the built machine, so it has to be added before the
            // transition.
            MonsterWander.AddTo(monster_);
            Goto(MonsterWander.STATE_ID);
        }
        else
        {
            JoinBattle();
        }
    }

    protected virtual int ChooseBornType() => monster_.config.BornType;

    protected abstract void JoinBattle();
}
