namespace sarkol;

/// <summary>Flies straight to the nearest point of the monster's path.</summary>
public class MonsterFlyToPath(Monster monster) : MonsterFlightState(STATE_ID, monster)
{
    public const string STATE_ID = "MonsterMoveToPath";

    private const float ON_PATH_DISTANCE = 0.01f;

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.EnableAgent(false);
        Vector3 entry = path?.NearestPoint(monster_.position, out _) ?? monster_.position;

        // A walker with nowhere to go never reports its arrival.
        if (Vector3.Distance(entry, monster_.position) < ON_PATH_DISTANCE)
        {
            OnArrive();
            return;
        }

        var walker = monster_.model.GetOrAdd<LineWalker>();
        walker.speed = monster_.moveSpeed;
        walker.Move(entry);
        FlyWith(walker, walker.onArrive);
    }

    public override void OnArrive() => Goto(MonsterFlyWithPath.STATE_ID);
}
