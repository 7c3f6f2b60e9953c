namespace Grelmoth.Engine.Tests.Animation;

/// <summary>
/// Sends a walker along a curved path and checks its pace, its pauses and the single report of its
/// arrival. The constructor runs anew for each test, so the arrival count starts at zero. Path
/// points are relative to the root at height 5, which lifts the last one from y = 2 to y = 7.
/// </summary>
public sealed class PathTests : EngineTest
{
    private readonly BezierPath path;
    private readonly PathWalker walker;
    private int arrivals;

    public PathTests()
    {
        Node root = Build("""
            <Node position="0 5 0">
              <BezierPath points="0 0 0, 2 0 1, 4 0 12, -6 2 20"/>
              <Node name="Bat"><PathWalker path=".." speed="6"/></Node>
            </Node>
            """);
        path = root.Require<BezierPath>();
        walker = root.Child<PathWalker>("Bat");
        walker.Completed.Add(() => arrivals++);
    }

    [Fact]
    public void AWalkerKeepsItsSpeedPausesAndArrivesOnce()
    {
        for (int i = 0; i < 200; i++)
        {
            Vector3 before = walker.Node.Position;
            // Every tenth frame the walker is switched off and must not move at all, nor catch up
            // in the next frame.
            walker.Enabled = i % 10 != 9;
            Step();
            Assert.Equal(walker.Enabled ? 6 * Frame : 0, Vector3.Distance(before, walker.Node.Position), 0.002f);
        }

        walker.Enabled = true;
        // Five seconds at speed 6 cover 30 units. The lines joining the control points measure
        // about 26.4, which no such curve exceeds, so the end is reached with time to spare.
        RunFor(5);

        AssertNear(new Vector3(-6, 7, 20), walker.Node.Position);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void AWalkerStartedAtTheEndArrivesThere()
    {
        AssertNear(path.PointAt(0.4f), path.NearestPoint(path.PointAt(0.4f), out _));
        // The point lies beyond the curve's end, so t comes out as the end itself.
        path.NearestPoint(new Vector3(-20, 7, 40), out float t);

        walker.Progress = t;
        Step(3);

        Assert.Equal(1, arrivals);
    }
}
