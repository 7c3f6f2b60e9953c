namespace dravik;

/// <summary>Helpers over the engine's types. The ground plane is XZ, and a planar vector holds (x, z).</summary>
public static class EngineUtils
{
    /// <summary>The unsigned angle in degrees between two directions on the ground plane; 0 when one is vertical.</summary>
    public static float GetVector3DegXZ(Vector3 facedir, Vector3 targetdir)
    {
        Vector2 face = ToVector2XZ(facedir);
        Vector2 target = ToVector2XZ(targetdir);
        float lengths = face.Length() * target.Length();
        return lengths == 0 ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(face, target) / lengths, -1f, 1f)) * Scalar.RadToDeg;
    }

    /// <summary>Rotates counter-clockwise by an angle in radians.</summary>
    public static Vector2 RotateDeg(Vector2 v, float rad)
    {
        (float sin, float cos) = MathF.SinCos(rad);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }

    /// <summary>The target as seen from an origin that looks along the y axis: x to the right, y ahead.</summary>
    public static Vector2 ToLocalPos(Vector2 target, Vector2 ori, Vector2 yAxis)
    {
        Vector2 ahead = yAxis.Normalized();
        Vector2 offset = target - ori;
        return new Vector2(Vector2.Dot(offset, new Vector2(ahead.Y, -ahead.X)), Vector2.Dot(offset, ahead));
    }

    /// <summary>Whether the target is left of the position, looking along the direction's x and y.</summary>
    public static bool IsAtLeftSide(Vector2 target, Vector2 pos, Vector3 dir) => ToLocalPos(target, pos, ToVector2XY(dir)).X < 0;

    public static Vector3 ToVector3XZ(Vector2 p, float y = 0) => new(p.X, y, p.Y);

    public static Vector3 ToVector3XY(Vector2 p, float z = 0) => new(p.X, p.Y, z);

    public static Vector2 ToVector2XZ(Vector3 v) => new(v.X, v.Z);

    public static Vector2 ToVector2XY(Vector3 v) => new(v.X, v.Y);

    public static bool Vector3Equal(Vector3 one, Vector3 two) => Vector2Equal(one, two) && NumberUtil.FloatEqual(one.Z, two.Z);

    public static bool Vector2Equal(Vector3 one, Vector3 two) =>
        NumberUtil.FloatEqual(one.X, two.X) && NumberUtil.FloatEqual(one.Y, two.Y);

    public static Clip? GetAnimationClip(Animator anim, string name) => anim.Clips.FirstOrDefault(clip => clip.Name == name);

    public static float GetAnimationClipLength(Animator anim, string name) => GetAnimationClip(anim, name)?.Length ?? 0;

    /// <summary>The length of the first clip whose name starts with the prefix; logs when there is none.</summary>
    public static float GetAnimLength(Animator anim, string namePrefix, float defaultTime)
    {
        if (anim.Clips.FirstOrDefault(clip => clip.Name.StartsWith(namePrefix, StringComparison.Ordinal)) is { } found)
        {
            return found.Length;
        }

        Log.Error($"GetAnimLength failed {anim.Node.Name} anim: {namePrefix}");
        return defaultTime;
    }

    public static List<TimelineTrack> GetTimelineBindingKey(Timeline director, string name) =>
        [.. director.Tracks.Where(track => track.Name == name)];

    /// <summary>Binds the value to every track of that name.</summary>
    public static void SetTimelineBinding(Timeline director, string name, object? value, bool isErrorWhenNotFound = false)
    {
        List<TimelineTrack> tracks = GetTimelineBindingKey(director, name);
        if (tracks.Count == 0 && isErrorWhenNotFound)
        {
            throw new KeyNotFoundException($"The given key \"{name}\" was not find in the timeline.");
        }

        tracks.ForEach(track => director.Bind(track, value));
    }

    public static void ChangeTimelineAnimationClip(Timeline director, string trackName, string clipName, Clip targetClip)
    {
        IEnumerable<MotionClip> motions = GetTimelineBindingKey(director, trackName)
            .OfType<AnimationTrack>()
            .SelectMany(track => track.Clips.OfType<MotionClip>());
        foreach (MotionClip motion in motions.Where(motion => motion.Name == clipName))
        {
            motion.Clip = targetClip;
        }
    }

    public static void DestroyAllChild(Node obj)
    {
        for (int i = obj.Children.Count - 1; i >= 0; i--)
        {
            obj.Children[i].Destroy();
        }
    }

    /// <summary>The node's path below the parent; when it is not below it, an error in the log and its bare name.</summary>
    public static string? GetFullNameFromParent(Node? obj, Node parent)
    {
        if (obj == null)
        {
            return null;
        }

        if (obj.Parent?.IsWithin(parent) == true)
        {
            return SceneNodeEx.GetFullName(obj, parent);
        }

        Log.Error($"attach point {obj.Name} not the {parent.Name} child.");
        return obj.Name;
    }

    /// <summary>Makes a path that exists under one node exist under another too, copying what is missing.</summary>
    public static void CreateSameChild(Node trans, Node fromTrans, string childPath)
    {
        Node target = trans;
        Node source = fromTrans;
        foreach (string name in childPath.Split('/'))
        {
            if (source.Find(name) is not { } original)
            {
                Log.Error($"CreateSameChild failed: copy from object not have the child {childPath} Node:{name}");
                return;
            }

            target = target.Find(name) ?? CopyUnder(target, original);
            source = original;
        }
    }

    /// <summary>Whether the lists are equally long and the first holds every element of the second.</summary>
    public static bool IsListHaveSameElements<T>(List<T> a, List<T> b) => a.Count == b.Count && b.TrueForAll(a.Contains);

    public static string ListToString<T>(IEnumerable<T> list, string sep) => string.Join(sep, list);

    private static Node CopyUnder(Node parent, Node original)
    {
        Node copy = original.Clone(parent);
        copy.Name = original.Name;
        copy.LocalPosition = original.LocalPosition;
        copy.LocalRotation = original.LocalRotation;
        copy.LocalScale = original.LocalScale;
        return copy;
    }
}
