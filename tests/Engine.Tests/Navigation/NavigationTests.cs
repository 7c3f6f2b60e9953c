namespace Grelmoth.Engine.Tests;

/// <summary>
/// Lets agents find their way over a flat area 20 wide and 40 long, with boxes as obstacles. The
/// constructor lays the ground for each test, then boxes and agents are added and frames are run.
/// An agent starts walking once it has a destination, and the tests watch its path as well as where
/// it ends up.
/// </summary>
public class NavigationTests : PhysicsTest
{
    public NavigationTests() => Build("""<Node><NavArea outline="-10 -20, 10 -20, 10 20, -10 20"/></Node>""");

    [Theory]
    [InlineData(3.3f, 0.9f, 7.1f, true, 3.3f)]
    [InlineData(3.3f, 1.1f, 7.1f, false, 3.3f)]
    [InlineData(10.6f, 0, 7.1f, true, 10)]
    [InlineData(11.2f, 0, 7.1f, false, 11.2f)]
    [InlineData(0, 0, 0, false, 0)]
    public void FindsGroundOnlyWithinTheDistance(float x, float y, float z, bool isFound, float nearestX)
    {
        AddBox("Scenes", Directions.Up, new Vector3(3, 2, 3));
        // With a reach of 1, a height of 0.9 finds the ground and 1.1 does not. At x = 10.6 the
        // edge at 10 is near enough, at 11.2 it is not. The origin is inside the box, whose sides
        // are 1.5 away. On failure the given point comes back unchanged.
        Assert.Equal(isFound, NavMap.TryNearest(new Vector3(x, y, z), 1, out Vector3 nearest));
        AssertNear(new Vector3(nearestX, isFound ? 0 : y, z), nearest, 0.02f);
    }

    [Fact]
    public void WalksOutOfADeadEndWithoutTouchingItAndFacesItsWay()
    {
        // The walls form a pocket that is open towards -Z, while the destination lies behind its
        // closed side. The agent must first walk away from its goal, past z = -6, and then round a
        // corner.
        BoxCollider[] walls =
        [
            AddBox("Wall", new Vector3(0, 1, 0), new Vector3(9, 2, 0.2f)),
            AddBox("Wall", new Vector3(-4.5f, 1, -3), new Vector3(0.2f, 2, 6)),
            AddBox("Wall", new Vector3(4.5f, 1, -3), new Vector3(0.2f, 2, 6)),
        ];
        NavAgent agent = AddAgent(new Vector3(0, 0, -2), new Vector3(0, 0, 12));
        RunFor(0.25f);
        Assert.True(agent.Velocity.Length() > 0.3f);

        for (int frame = 0; frame < 540; frame++)
        {
            Step();
            // The position is lifted to y = 1, half the height of the walls, so the distance is
            // measured sideways to their faces.
            Assert.All(walls, wall => Assert.True(wall.Solid.DistanceTo(agent.Node.Position.WithY(1), out _) > 0.15f));
        }

        AssertNear(agent.Destination, agent.Node.Position, 0.1f);
        // The last leg runs from an outer corner slantwise to x = 0, so the agent should face
        // mostly +Z with some X, and keep facing so after it arrives.
        Assert.True(agent.Node.Forward.Z > 0.8f && MathF.Abs(agent.Node.Forward.X) > 0.1f);
    }

    [Theory]
    [InlineData(-10)]
    [InlineData(-30)]
    [InlineData(-0.3f)]
    public void HeadsForTheNearestReachablePointFromOnOrOffTheGround(float startZ)
    {
        // Wider than the area, the wall cuts it in two and the destination is out of reach. The
        // starts are on open ground, beyond the outline at -20 and inside the wall, and they share
        // one result: half a unit in front of the wall's face at -0.5.
        AddBox("Wall", Directions.Up, new Vector3(30, 2, 1));
        NavAgent agent = AddAgent(new Vector3(0, 0, startZ), new Vector3(4, 0, 10));
        RunFor(12);
        AssertNear(new Vector3(4, 0, -1), agent.Node.Position, 0.1f);
    }

    [Fact]
    public void TwoRanksWalkThroughEachOtherAndPastABystander()
    {
        // The bystander's destination is where it stands, right in the way of the two agents
        // walking along x = 0.
        List<NavAgent> agents = [AddAgent(Vector3.Zero, Vector3.Zero)];
        for (float x = -4; x <= 4; x += 2)
        {
            agents.Add(AddAgent(new Vector3(x, 0, -8), new Vector3(x, 0, 8)));
            agents.Add(AddAgent(new Vector3(x, 0, 8), new Vector3(x, 0, -8)));
        }

        for (int frame = 0; frame < 540; frame++)
        {
            Step();
            float closest = agents.Min(a => agents.Except([a]).Min(b => Vector3.Distance(a.Node.Position, b.Node.Position)));
            Assert.True(closest > 0.8f, $"Two agents are {closest} apart.");
        }

        Assert.All(agents, agent => AssertNear(agent.Destination, agent.Node.Position, 0.1f));
    }

    [Fact]
    public void AStoppedOrDisabledAgentDoesNotHoldItsNode()
    {
        NavAgent agent = AddAgent(Vector3.Zero, new Vector3(0, 0, 10));
        RunFor(0.5f);
        agent.IsStopped = true;
        var thrownTo = new Vector3(5, 3, 5);
        agent.Node.Position = thrownTo;
        // The new place is in the air and off the route, so an agent that still wrote its position
        // would show at once.
        RunFor(1);
        Assert.Equal(thrownTo, agent.Node.Position);

        agent.IsStopped = false;
        RunFor(4);
        AssertNear(agent.Destination, agent.Node.Position, 0.1f);

        agent.Enabled = false;
        // A destination given to a disabled agent must not set it moving either.
        agent.SetDestination(Vector3.Zero);
        agent.Node.Position = thrownTo;
        RunFor(1);
        Assert.Equal(thrownTo, agent.Node.Position);
    }

    private static NavAgent AddAgent(Vector3 position, Vector3 destination)
    {
        NavAgent agent = new Node("Agent") { Position = position }.Add<NavAgent>();
        agent.Destination = destination;
        return agent;
    }
}
