namespace sarkol;

/// <summary>One place where the player stands, with the arc that monsters walk to and the area they may move in.</summary>
public sealed class BattlePosConfig
{
    private readonly List<RemotePos> remote_pos_list_ = [];
    private Vector2 role_normalized_dir_;
    private Vector3 center_;
    private float half_deg_ = 45;
    private float radius_;

    public Polygon polygon { get; private set; } = new();

    public Node rolePos { get; private set; } = null!;

    public Vector3 reviveExplosionPos { get; private set; }

    /// <summary>One end of the target arc: its distance is the arc's radius, its angle half the arc's opening.</summary>
    public Vector3 monsterTargetPosMin { get; private set; }

    public void Init(Node root)
    {
        rolePos = root.Child("RolePos");
        reviveExplosionPos = root.Child("ReviveExplosionPos").Position;
        monsterTargetPosMin = root.Child("MonsterTargetPos1").Position;

        if (root.Find("PolygonRange")?.Get<XZPolygonEditor>() is { } outline)
        {
            polygon = outline.GetPolygon();
        }
        else
        {
            Log.Error("BattlePosConfig error: not find polygon");
        }

        foreach (Node point in root.Find("RemotePos")?.Children ?? [])
        {
            remote_pos_list_.Add(new RemotePos(point.Position, Vector3.Distance(point.Position, rolePos.Position)));
        }

        Vector3 toArc = monsterTargetPosMin - rolePos.Position;
        radius_ = toArc.WithY(0).Length();
        role_normalized_dir_ = GroundDirection(rolePos.Forward);
        half_deg_ = MathF.Min(EngineUtils.GetVector3DegXZ(toArc, rolePos.Forward), GlobalConfig.HOR_ROTATE_MAX);
        center_ = rolePos.Position.WithY(monsterTargetPosMin.Y);
    }

    public Vector3 GetMonsterTargetPos(Vector3 pos) => GetTargetPos(center_, role_normalized_dir_, pos);

    /// <summary>A random point of the arc for a distant monster; for a near one, the point in its own direction.</summary>
    public Vector3 GetTargetPos(Vector3 center, Vector2 forward, Vector3 pos)
    {
        Vector2 direction = Vector3.Distance(pos, center) >= GlobalConfig.RANDOM_TARGET_POS_DISTANCE
            ? Turn(forward, Rng.Float(-half_deg_, half_deg_))
            : HoldWithinArc(GroundDirection(pos - center), forward);
        return center + EngineUtils.ToVector3XZ(direction * radius_, 0);
    }

    /// <summary>Takes the free stand point nearest to a monster, of those from which it can reach the player.</summary>
    public RemotePos? TakeRemotePos(Vector3 pos, float range)
    {
        RemotePos? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (RemotePos point in remote_pos_list_)
        {
            float distance = Vector3.DistanceSquared(point.pos, pos);
            if (!point.isUsed && point.distance < range && distance < nearestDistance)
            {
                nearest = point;
                nearestDistance = distance;
            }
        }

        nearest?.isUsed = true;
        return nearest;
    }

    public void ResetAllRemotePos() => remote_pos_list_.ForEach(point => point.isUsed = false);

    private static Vector2 GroundDirection(Vector3 v) => EngineUtils.ToVector2XZ(v.WithY(0).Normalized());

    private static Vector2 Turn(Vector2 direction, float degrees) => EngineUtils.RotateDeg(direction, degrees * Scalar.DegToRad);

    private Vector2 HoldWithinArc(Vector2 direction, Vector2 forward)
    {
        float degrees = MathF.Acos(Math.Clamp(Vector2.Dot(direction, forward), -1, 1)) * Scalar.RadToDeg;
        if (degrees <= half_deg_)
        {
            return direction;
        }

        bool isLeft = EngineUtils.IsAtLeftSide(direction, Vector2.Zero, new Vector3(forward, 0));
        return Turn(forward, isLeft ? half_deg_ : -half_deg_);
    }
}
