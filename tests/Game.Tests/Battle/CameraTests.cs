/*
 * Follows the camera's roll after each step from before the hit, so the widest swing is caught,
 * then checks that one frame past the shake it is level again.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>How the game camera answers what happens to the player.</summary>
public class CameraTests
{
    private const float ShakeSeconds = 0.2f;

    [Fact]
    public void A_hit_rolls_the_camera_once_by_up_to_five_degrees_and_rights_it_within_a_fifth_of_a_second() => Scenario.Run(
        static session =>
        {
            session.StartEmptyBattle();
            Node camera = Flow.mainCamera.Node;
            float widest = 0;
            session.Stepped += () => widest = MathF.Max(widest, MathF.Abs(Roll(camera)));

            Hero.ModHp(-1);
            session.RunFor(ShakeSeconds + Session.FrameSeconds);
            Assert.InRange(widest, 1, 5);
            Assert.InRange(Roll(camera), -0.01f, 0.01f);
        });

    /// <summary>
    /// Gives the signed turn from upright, so 358 degrees counts as -2.
    /// </summary>
    private static float Roll(Node camera) => Scalar.DeltaAngle(0, camera.LocalEulerAngles.Z);
}
