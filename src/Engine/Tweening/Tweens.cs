namespace Grelmoth.Engine.Tweening;

/// <summary>Starts tweens of any value and finds the running ones by their target.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];
    private static readonly Tween Spent = Killed(new TweenSequence(null));

    /// <summary>The number of tweens that are playing or waiting to, sequences counted once.</summary>
    public static int Count => Running.Count(static tween => !tween.IsNested && tween.IsAlive);

    /// <summary>Tweens a number. The target is what <see cref="Kill"/> finds it by, and what it dies with.</summary>
    public static Tween Value(object? target, Func<float> getter, Action<float> setter, float to, float seconds) =>
        Start(new DelegateTween<float>(target, getter, setter, to, seconds));

    /// <summary>Tweens a 2D vector.</summary>
    public static Tween Value(object? target, Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float seconds) =>
        Start(new DelegateTween<Vector2>(target, getter, setter, to, seconds));

    /// <summary>Tweens a 3D vector.</summary>
    public static Tween Value(object? target, Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float seconds) =>
        Start(new DelegateTween<Vector3>(target, getter, setter, to, seconds));

    /// <summary>
    /// Jitters a vector by up to <paramref name="strength"/> on each axis, <paramref name="vibrato"/> times a second, fading
    /// out to where it was.
    /// </summary>
    public static Tween Shake(
        object? target, Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float seconds, int vibrato = 10)
    {
        int swings = Math.Max(2, (int)(vibrato * seconds));
        var tween = new CurveTween(target, getter, setter, rest => Curves.Shake(rest, strength, swings), seconds);
        return Start(tween).WithEase(Ease.Linear);
    }

    /// <summary>Starts an empty sequence, to be filled in the same frame.</summary>
    public static TweenSequence Sequence(object? target = null) => Start(new TweenSequence(target));

    /// <summary>Whether a tween of this target is playing or waiting to. One inside a sequence does not count.</summary>
    public static bool IsTweening(object target)
    {
        foreach (Tween tween in Running)
        {
            if (Drives(tween, target))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Kills every tween of this target.</summary>
    public static void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Drives(Running[i], target))
            {
                Running[i].Kill(complete);
            }
        }
    }

    /// <summary>Tweens a vector whose end value depends on the value it starts from.</summary>
    internal static Tween Value(
        object? target, Func<Vector3> getter, Action<Vector3> setter, Func<Vector3, Vector3> endFromStart, float seconds) =>
        Start(new DelegateTween<Vector3>(target, getter, setter, endFromStart, seconds));

    /// <summary>Tweens a member of the target through static accessors, which cost nothing to pass.</summary>
    internal static Tween Member<T>(object target, Func<object, T> read, Action<object, T> write, T to, float seconds)
        where T : struct => Start(new MemberTween<T>(target, read, write, to, seconds));

    internal static T Start<T>(T tween)
        where T : Tween
    {
        Running.Add(tween);
        tween.IsListed = true;
        return tween;
    }

    /// <summary>Runs a restarted tween after the others, where a new one would go, so that it has the last word as one would.</summary>
    internal static void Restart(Tween tween)
    {
        if (tween.IsNested)
        {
            return;
        }

        // Its old place is given to a dead tween rather than removed, which would upset an update under way.
        if (tween.IsListed)
        {
            Running[Running.IndexOf(tween)] = Spent;
        }

        Start(tween);
    }

    internal static void Reset()
    {
        Running.ForEach(static tween => tween.IsListed = false);
        Running.Clear();
    }

    internal static void Update()
    {
        // Tweens started by a callback wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Running[i].IsNested)
            {
                Running[i].Tick();
            }
        }

        Running.RemoveAll(Unlists);
    }

    private static Tween Killed(Tween tween)
    {
        tween.Kill();
        return tween;
    }

    private static bool Unlists(Tween tween)
    {
        tween.IsListed = !tween.IsNested && tween.IsAlive;
        return !tween.IsListed;
    }

    private static bool Drives(Tween tween, object target) =>
        ReferenceEquals(tween.Target, target) && !tween.IsNested && tween.IsAlive;
}
