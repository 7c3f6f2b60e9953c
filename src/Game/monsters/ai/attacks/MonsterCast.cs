/*
 * Entering stops the agent and starts the cast clip, whose events play the effect and then send
 * the monster on to walking. The aura is added in OnExit, and the agent is released there too.
 */
namespace sarkol;

/// <summary>The one-time casting that leaves a magic aura on the monster.</summary>
public class MonsterCast(Monster monster) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "cast";

    private const float EFFECT_SECONDS = 3;

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.anim?.SetTrigger("Cast");
        monster_.StopAgent(true);
        ListenToAnimation();
    }

    public override void OnExit()
    {
        StopListeningToAnimation();
        // This runs however the cast ends, so a living monster that is interrupted still gets its
        // aura, while one that died doesn't.
        if (monster_.isAlive && monster_.config.MonsterSkill == 1)
        {
            monster_.obj.Add<MagicAura>().Create(monster_);
        }

        monster_.StopAgent(false);
    }

    public override void OnAnimEvent(string name)
    {
        switch (name)
        {
            case "OnStartCast" when monster_.isAlive:
                OnStartCast();
                break;
            case "OnCastComplete" when monster_.isAlive:
                OnCastOver();
                break;
        }
    }

    public void OnStartCast()
    {
        Node root = monster_.obj;
        EffectManager.instance.PlayEffect("Effects", "EF_boss_buff", root.Position, root.Forward, root, EFFECT_SECONDS, 1);
    }

    public void OnCastOver() => Goto(MonsterWalk.STATE_ID);
}
