/*
 * Queues what a physics step finds and tells listeners afterwards. Report adds collisions and
 * CheckTriggers adds newcomers to triggers; Deliver then empties both queues, collisions first,
 * calling the running components on the body's or trigger's node. Each trigger's Occupants carries
 * one check's result to the next, which tells an entry from a stay.
 */
namespace Grelmoth.Engine.Physics;

/// <summary>Holds collisions and trigger entries back until the step is over, since their handlers change the world.</summary>
internal static class ContactEvents
{
    private static readonly Queue<(RigidBody Body, Collision Collision)> Collisions = new();
    private static readonly Queue<(Collider Trigger, Collider Other)> Entries = new();
    private static readonly List<Collider> Inside = [];

    public static void Reset()
    {
        Collisions.Clear();
        Entries.Clear();
    }

    public static void Report(RigidBody body, Collision collision) => Collisions.Enqueue((body, collision));

    public static void CheckTriggers()
    {
        foreach (Collider collider in PhysicsWorld.Colliders)
        {
            if (collider.IsTrigger)
            {
                CheckTrigger(collider);
            }
        }
    }

    public static void Deliver()
    {
        while (Collisions.TryDequeue(out var contact))
        {
            (RigidBody body, Collision collision) = contact;
            // Checked at delivery, because an earlier handler may have stopped the body since it
            // was queued.
            if (body.IsRunning)
            {
                Tell(body.Node, collision, static (ICollisionEnter to, Collision hit) => to.OnCollisionEnter(hit));
            }
        }

        while (Entries.TryDequeue(out var entry))
        {
            if (entry.Trigger.IsRunning && entry.Other.IsRunning)
            {
                Tell(entry.Trigger.Node, entry.Other, static (ITriggerEnter to, Collider what) => to.OnTriggerEnter(what));
            }
        }
    }

    private static void CheckTrigger(Collider trigger)
    {
        List<Collider> occupants = trigger.Occupants ??= [];
        Solid volume = trigger.Solid;
        Inside.Clear();
        foreach (RigidBody body in PhysicsWorld.Bodies)
        {
            // The other shape counts as a ball about its centre: with a BallRadius of 0.5, it is
            // inside once that centre is at most 0.5 from the trigger's surface.
            if (body.Collider is { IsRunning: true, IsTrigger: false } other
                && volume.DistanceTo(other.Solid.Center, out _) <= other.Solid.BallRadius)
            {
                Inside.Add(other);
                if (!occupants.Contains(other))
                {
                    Entries.Enqueue((trigger, other));
                }
            }
        }

        // Replaced only after the loop has compared against the previous check; a collider that
        // left is dropped, so its return counts as a new entry.
        occupants.Clear();
        occupants.AddRange(Inside);
    }

    private static void Tell<TListener, TNews>(Node node, TNews news, Action<TListener, TNews> tell)
    {
        // The count is read afresh each round, since a handler may change the node's components.
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and TListener listener)
            {
                Log.Guard((tell, listener, news), static call => call.tell(call.listener, call.news));
            }
        }
    }
}
