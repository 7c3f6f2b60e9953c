/*
 * Throws the monster with a ParapolaLauncher towards the point given to SetLaunch. Entering the
 * state only prepares the launcher; FacedCheck starts the throw, at once or when the rotator has
 * finished turning. FacedCheck therefore has to come after both SetLaunch and OnEnter. On landing,
 * a living monster tries to go to MonsterBlowAway.
 */
namespace sarkol;

/// <summary>Throws a monster along an arc to a given point.</summary>
public class MonsterFall(Monster monster) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "fall";

    private const float GRAVITY = -9.8f;

    private readonly FaceRotator face_rotator_ = new();
    private ParapolaLauncher launcher_ = null!;
    private Vector3 target_;
    private float angle_;

    public void SetLaunch(Vector3 target, float angle)
    {
        target_ = target;
        angle_ = angle;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.StopAgent(true);
        // The agent stays off in the air so that it does not steer against the launcher. OnArrive
        // turns it on again, not OnExit.
        monster_.EnableAgent(false);
        launcher_ = monster_.model.Get<ParapolaLauncher>() ?? AddLauncher();
        launcher_.onArrive.Add(OnArrive);
    }

    public override void OnTick(float dt) => face_rotator_.Tick();

    public override void OnExit()
    {
        // The launcher stays on the model and is used again, so a handler left behind would also
        // run on the next landing.
        launcher_.onArrive.Remove(OnArrive);
        monster_.StopAgent(false);
    }

    /// <summary>Launches as soon as the monster faces the given way.</summary>
    public void FacedCheck(Vector3 direction)
    {
        face_rotator_.onComplete = Launch;
        if (FaceRotator.IsFacedTarget(monster_.faceDir, direction, GlobalConfig.FACED_DIR_ANGLE))
        {
            Launch();
        }
        else
        {
            face_rotator_.FaceTo(monster_.model, monster_.position + direction, GlobalConfig.MONSTER_ROTATE_SPEED, true);
        }
    }

    private ParapolaLauncher AddLauncher()
    {
        var launcher = monster_.model.Add<ParapolaLauncher>();
        // Applies only to a launcher added here; one found on the model keeps its own setting.
        launcher.isRotate = false;
        return launcher;
    }

    private void Launch() => launcher_.Launch(target_, angle_, GRAVITY, 0);

    private void OnArrive()
    {
        monster_.EnableAgent(true);
        if (monster_.isAlive)
        {
            monster_.TryGoto(MonsterBlowAway.STATE_ID);
        }
    }
}
