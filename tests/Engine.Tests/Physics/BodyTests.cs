namespace Grelmoth.Engine.Tests;

/// <summary>
/// Runs bodies, triggers and a character against simple boxes and the floor at y = 0. Listener
/// notes the name of whatever its node touches, so contacts can be counted and compared. Bodies
/// need frames to run before anything is reported, while the character's move takes effect within
/// the call.
/// </summary>
public class BodyTests : PhysicsTest
{
    [Fact]
    public void ACoinBouncesAndComesToRestOnTheFloor()
    {
        Node coin = Build("""<Node layer="DropItem" position="0 2 0"><SphereCollider radius="0.2"/><RigidBody/></Node>""");
        Listener listener = coin.Add<Listener>();
        coin.Require<RigidBody>().Velocity = new Vector3(3, 4, 0);

        RunFor(4);
        Vector3 rest = coin.Position;
        int bounces = listener.Heard.Count;
        RunFor(1);

        // The centre of a resting sphere is one radius above the floor.
        Assert.Equal(0.2f, rest.Y, 0.01f);
        Assert.InRange(bounces, 2, 6);
        AssertNear(rest, coin.Position);
        // Lying still must not count as new contacts, or the number would keep growing.
        Assert.Equal(bounces, listener.Heard.Count);
    }

    [Fact]
    public void AGrenadeReportsAThinWallThatItIsCarriedThroughButNotOneItIsReusedBeyond()
    {
        AddBox("Wall", new Vector3(0, 2, 5), new Vector3(4, 4, 0.05f));
        Node grenade = Build("""
            <Node layer="Grenade" position="0 2 4"><SphereCollider radius="0.1"/><RigidBody isKinematic="true"/></Node>
            """);
        Listener listener = grenade.Add<Listener>();
        Step();

        // The jump from z = 4 to 6 happens in one step and the wall at 5 touches neither end, so
        // only a check of the way between can find it.
        grenade.Position = new Vector3(0, 2, 6);
        Step();
        Assert.Equal(["Wall"], listener.Heard);

        // Switching the node off before moving it marks a new start. The way back across the wall
        // is then no movement and adds no second report.
        grenade.SetActive(false);
        grenade.Position = new Vector3(0, 2, 4);
        grenade.SetActive(true);
        Step();
        Assert.Equal(["Wall"], listener.Heard);
    }

    [Fact]
    public void ATriggerReportsEachEntryOnceAndStopsNothing()
    {
        BoxCollider trigger = AddBox("Wall", new Vector3(0, 2, 0), new Vector3(2));
        trigger.IsTrigger = true;
        Listener listener = trigger.Node.Add<Listener>();
        RigidBody body = Build("""<Node position="0 2 -3"><SphereCollider/><RigidBody useGravity="false"/></Node>""")
            .Require<RigidBody>();

        // One second at speed 6 goes from z = -3 to 3, right through the trigger, and the second
        // run comes back. That makes two entries, and ending exactly at the start shows that
        // nothing slowed the body.
        foreach (float speed in (float[])[6, -6])
        {
            body.Velocity = Directions.Forward * speed;
            RunFor(1);
        }

        Assert.Equal(2, listener.Heard.Count);
        AssertNear(new Vector3(0, 2, -3), body.Node.Position);
    }

    [Fact]
    public void ACharacterSlidesAlongAWall()
    {
        AddBox("Wall", new Vector3(0, 2, 3), new Vector3(40, 4, 1));
        CharacterMover mover = new Node("Walker").Add<CharacterMover>();
        mover.Move(new Vector3(5, -1, 5));
        // The floor takes the downward part and the wall, whose face is at 2.5, stops z at 2. The
        // full 5 along x must survive both.
        AssertNear(new Vector3(5, 0, 2), mover.Node.Position);
    }

    private sealed class Listener : Component, ICollisionEnter, ITriggerEnter
    {
        public List<string> Heard { get; } = [];

        public void OnCollisionEnter(Collision collision) => Heard.Add(collision.Node.Name);

        public void OnTriggerEnter(Collider other) => Heard.Add(other.Node.Name);
    }
}
