/*
 * Tests thrown and confined movement. The first test checks the formulas of ParapolaCalc directly,
 * the second lets nodes move in a session through ParapolaLauncher and InPolygonConstainter.
 */
using dravik;

namespace Grelmoth.Game.Tests;

public class MotionTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(-2, -1)]
    [InlineData(1, 2)]
    public void Every_kind_of_launch_lands_on_its_target(float rise, float groundAcceleration)
    {
        var from = new Vector3(1, 2, 3);
        // 6 and 8 make a ground distance of 10, so at speed 5 without acceleration the flight
        // takes 2 seconds.
        Vector3 target = from + new Vector3(6, rise, 8);
        var flight = new ParapolaCalc(-9.8f) { horizAccel = groundAcceleration };
        Action[] launches =
        [
            () => flight.Launch(from, target, 45),
            () => flight.LaunchByTime(from, target, 2),
            () => flight.LaunchByHorSpeed(from, target, 5),
        ];

        // The launches share one calculator, so each must fully replace the values of the one
        // before.
        Assert.All(launches, launch =>
        {
            launch();
            Assert.True(flight.arriveUseTime > 1);
            Assert.Equal(0, Vector3.Distance(target, flight.GetPos(flight.arriveUseTime)), tolerance: 0.001);
        });
    }

    [Fact]
    public void A_launched_node_arrives_once_and_stays_out_of_a_polygons_notch() => Scenario.Run(static session =>
    {
        var body = new Node("Body") { Position = new Vector3(1, 0, 3) };
        var launcher = body.Add<ParapolaLauncher>();
        int arrivals = 0;
        launcher.onArrive.Add(() => arrivals++);
        launcher.LaunchByHorSpeed(new Vector3(5, 0, 3), 4);
        // Comes while the first flight is under way and is ignored: the node arrives once, at 5.
        launcher.LaunchByHorSpeed(new Vector3(-50, 0, 3), 4);
        session.RunFor(2);
        Assert.Equal(1, arrivals);
        Assert.Equal(5, body.Position.X, tolerance: 0.5);

        var area = new Polygon();
        area.Init([new(0, 0, 0), new(6, 0, 0), new(6, 0, 4), new(3, 0, 1), new(0, 0, 4)]);
        body.Position = new Vector3(5, 0, 1);
        body.Add<InPolygonConstainter>().SetPolygon(area);
        session.Step();
        body.Position = new Vector3(3, 7, 3);
        session.Step();
        // At x = 3 the notch leaves only z up to 1 inside, so z = 3 is outside. The node returns
        // to its last place inside but keeps its new height of 7.
        Assert.Equal(new Vector3(5, 7, 1), body.Position);
    });
}
