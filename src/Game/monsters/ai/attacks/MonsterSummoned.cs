namespace sarkol;

/// <summary>A monster that waits in another's hand and is then thrown onto the field.</summary>
public class MonsterSummoned(Monster monster) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "monsterummoned";

    private const float HELD_SCALE = 0.5f;

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.EnableOutChecker(false);
        monster_.SetRagdollMode(RagdollMode.Kinematic, 0);
        monster_.SetLayer(Layers.bornMonsterLayer);
        monster_.obj.LocalScale = new Vector3(monster_.config.BodyScale * HELD_SCALE);
        monster_.obj.SetActive(false);
        monster_.EnableAgent(false);
        (monster_.obj.Get<ParapolaLauncher>() ?? AddLauncher()).onArrive.Add(OnArrive);
        StopListeningToAnimation();
    }

    public override void OnExit()
    {
        monster_.EnableOutChecker(true);
        StopListeningToAnimation();
    }

    public void OnArrive()
    {
        // The flight leaves the root tilted along its arc, and everything the monster does later hangs under it.
        monster_.obj.Rotation = Rotations.Look(monster_.obj.Forward.WithY(0));
        monster_.EnableAgent(true);
        if (monster_.isAlive)
        {
            monster_.TryGoto(MonsterBlowAway.STATE_ID);
        }
    }

    private ParapolaLauncher AddLauncher()
    {
        var launcher = monster_.obj.Add<ParapolaLauncher>();
        launcher.isRotateUp = bool.TryParse(monster_.TryGetAIParams("SummonedRotateUpAxis"), out bool isUp) && isUp;
        return launcher;
    }
}
